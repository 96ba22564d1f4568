// The light that falls on a surface, and what a glossy one mirrors.
#include "shadows.glsl"

uniform sampler2D tSky;
uniform sampler2D tLamps;

vec3 ambientOn(vec3 normal) { return mix(groundLight.rgb, skyLight.rgb, 0.55 + 0.45 * normal.y); }

vec3 lampsOn(vec3 point, vec3 normal) {
#ifdef LAMPS
    // Looked up a little in front of the surface, so that the side toward a lamp is the brighter one.
    const float brightest = 4.0;
    const float highestMetres = 64.0;
    vec4 pool = textureLod(tLamps, (point.xz + normal.xz) * groundArea.xy + groundArea.zw, 0.0);
    float below = saturate(1.0 + (pool.a * highestMetres - point.y) * 0.25);
    return toLinear(pool.rgb) * (brightest * below * (0.58 + 0.42 * normal.y));
#else
    return vec3(0.0);
#endif
}

vec3 pointLightsOn(vec3 point, vec3 normal, int count) {
    vec3 light = vec3(0.0);
    for (int i = 0; i < count; i++) {
        vec3 toLight = pointPlaces[i].xyz - point;
        float distanceSquared = dot(toLight, toLight);
        float facing = saturate(0.2 + 0.8 * dot(normal, toLight) * inversesqrt(distanceSquared + 0.01));
        light += pointColors[i].rgb * (facing * square(square(saturate(1.0 - distanceSquared * pointPlaces[i].w))));
    }
    return light;
}

// The sky above and the ground below, with a dark ragged skyline between that draws a line along a car's side.
vec3 surroundings(vec3 direction, float gloss, vec3 lamps) {
    float rough = 1.0 - gloss;
    vec3 sky = toLinear(textureLod(tSky, placeInSky(direction), 1.0 + 6.0 * rough).rgb);
    sky *= 1.0 + (1.0 + 7.0 * towardSun.w) * square(square(sky.g));

    vec2 waves = abs(fract(direction.xz * 2.3) - 0.5);
    float skyline = 0.02 + 0.14 * (waves.x * waves.y * 4.0);
    float edge = 0.02 + 0.7 * rough * rough;
    vec3 ground = (groundLight.rgb + 0.2 * lamps) * (0.3 + 0.7 * saturate(-2.5 * direction.y));
    return mix(ground, sky + 0.15 * lamps, smoothstep(-edge, edge, direction.y - skyline));
}

float highlight(vec3 normal, vec3 toEye, float gloss) {
    float facing = saturate(dot(normal, normalize(toEye + towardSun.xyz)));
    float spread = square(square(mix(0.8, 0.19, gloss)));
    return 0.25 * spread / square(facing * facing * (spread - 1.0) + 1.0);
}
