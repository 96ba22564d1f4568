// Paints the upper half of the sky into its round map. Alpha is how much of what lies beyond the clouds shows.
#include "frame.glsl"
#include "noise.glsl"

in vec2 vUv;

uniform vec4 uColor;    // of the clouds' lit side
uniform vec4 uWeather;  // cloud cover, stars

out vec4 fragment;

vec3 clearSky(vec3 direction) {
    float height = 1.0 - exp(-direction.y * 3.6);
    vec3 sky = toLinear(mix(sqrt(haze(direction)), sqrt(zenith.rgb), height / 0.973));
    float nearSun = saturate(dot(direction, towardSun.xyz));
    return sky + sunGlow.rgb * smoothstep(0.0, 0.08, direction.y) * (0.3 * pow(nearSun, 24.0) + 0.9 * pow(nearSun, 350.0));
}

// The clouds lie on a shallow dome, so that they crowd together toward the horizon.
vec2 placeOnCloudLayer(vec3 direction) { return direction.xz / (direction.y + 0.16) * 1.5 + vec2(31.0, 7.0); }

float cloudAt(vec2 place, int layers) {
    float threshold = mix(0.72, 0.36, uWeather.x);
    return billows(place, layers) + 0.25 * (noise(place * 0.31) - 0.5) - threshold;
}

// Colour and opacity. A cloud is bright on top and where it thins toward the sun, and the sky's colour underneath.
vec4 clouds(vec3 direction, vec3 sky) {
    vec2 place = placeOnCloudLayer(direction);
    float thickness = cloudAt(place, 7);
    vec2 toLight = normalize(placeOnCloudLayer(towardSun.xyz) - place) * 0.1 - normalize(direction.xz + 1e-5) * 0.12;
    float lit = saturate(0.62 + 4.2 * (thickness - cloudAt(place + toLight, 4)) - 1.7 * thickness);

    float nearSun = pow(saturate(dot(direction, towardSun.xyz)), 10.0);
    vec3 shade = mix(mix(zenith.rgb, horizon.rgb, 0.5), uColor.rgb, 0.4) * 0.78;
    vec3 color = mix(shade, uColor.rgb * 1.3, lit) + sunGlow.rgb * nearSun * 2.0 * saturate(1.0 - thickness * 7.0);

    float wisps = 0.3 * uWeather.x * smoothstep(0.48, 0.8, billows(place * vec2(0.22, 0.9) + 50.0, 5));
    float opacity = smoothstep(0.0, 0.085, thickness);
    color = mix(uColor.rgb, color, opacity / max(opacity + wisps * (1.0 - opacity), 1e-4));
    return vec4(color, max(opacity, wisps) * smoothstep(0.01, 0.2, direction.y));
}

void main() {
    vec2 disc = (vUv - 0.5) / skyMapRadius;
    disc /= max(length(disc), 1.0);
    float fromMiddle = dot(disc, disc);
    vec3 direction = vec3(2.0 * disc.x, max(1.0 - fromMiddle, 0.0), 2.0 * disc.y) / (1.0 + fromMiddle);

    vec3 sky = clearSky(direction);
    vec4 cloud = vec4(0.0);
    if (uWeather.x > 0.0) {
        cloud = clouds(direction, sky);
    }
    sky = mix(sky, cloud.rgb, cloud.a);

    // A grain of one step hides the bands of so smooth a gradient.
    fragment = vec4(toDisplay(sky) + (hash(ivec3(gl_FragCoord.xy, 0)) - 0.5) / 255.0, 1.0 - cloud.a);
}
