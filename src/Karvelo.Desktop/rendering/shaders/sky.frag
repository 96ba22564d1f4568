// The painted sky, with what is too fine for its map: the sun or the moon, and stars.
#include "frame.glsl"
#include "noise.glsl"

in vec3 vDirection;

uniform vec4 uWeather;  // cloud cover, stars
uniform sampler2D tSky;

out vec4 fragment;

float stars(vec3 direction) {
    vec2 place = placeInSky(direction) * 230.0;
    float chance = hash(ivec3(place, 1));
    vec2 offset = fract(place) - 0.25 - 0.5 * fract(chance * vec2(61.0, 457.0));
    float brightness = square(square(saturate(chance * 4.0 - 3.0)));
    return brightness * saturate(1.0 - dot(offset, offset) * 55.0) * saturate(direction.y * 5.0);
}

void main() {
    vec3 direction = normalize(vDirection);
    direction.y = max(direction.y, 0.0);
    direction = normalize(direction + vec3(1e-5, 0.0, 0.0));
    vec4 sky = textureLod(tSky, placeInSky(direction), 0.0);

    vec3 fromSun = direction - towardSun.xyz;
    float disc = saturate((0.0006 - dot(fromSun, fromSun)) * 9000.0) * (1.0 - towardSun.w);
#ifdef STARS
    sky.rgb += sky.a * uWeather.y * stars(direction);
#endif
    sky.rgb = mix(sky.rgb, vec3(1.0, 0.99, 0.94), disc * sky.a);

    // Thick fog climbs the sky, as if the sky were a ceiling that high.
    const float ceilingMetres = 45.0;
    float fog = fogShare(square(ceilingMetres / (direction.y + 0.01)));
    fragment = vec4(mix(sky.rgb, toDisplay(haze(direction)), fog), 1.0);
}
