// The painted sky, with what is too fine for its map: the sun or the moon, and stars.
#include "light.glsl"
#include "noise.glsl"

in vec3 vDirection;
flat in vec4 vTowardSun;
flat in vec4 vHorizon;
flat in vec4 vSunGlow;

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

    vec3 fromSun = direction - vTowardSun.xyz;
    float disc = saturate((0.0006 - dot(fromSun, fromSun)) * 9000.0) * (1.0 - vTowardSun.w);
#ifdef STARS
    sky.rgb += sky.a * vSunGlow.w * stars(direction);
#endif
    sky.rgb = mix(sky.rgb, vec3(1.0, 0.99, 0.94), disc * sky.a);

    // Thick fog climbs the sky, as if the sky were a ceiling that high.
    const float ceilingMetres = 45.0;
    float fog = fogShare(direction * vHorizon.w * ceilingMetres / (direction.y + 0.01));
    vec3 haze = vHorizon.rgb + vSunGlow.rgb * glowOnHorizon(direction, vTowardSun.xyz);
    fragment = vec4(mix(sky.rgb, toDisplay(haze), fog), 1.0);
}
