// The light that falls on a surface, and what a glossy one mirrors.
#include "shadows.glsl"

uniform sampler2D tSurroundings;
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

vec3 surroundings(vec3 direction, float gloss) {
    vec3 seen = toLinear(textureLod(tSurroundings, placeInSurroundings(direction), 7.0 * (1.0 - gloss)).rgb);

    // What is white in the map is far brighter than white: clouds, and above all lamps.
    return seen * (1.0 + (1.0 + 7.0 * towardSun.w) * square(square(seen.g)));
}

float highlight(vec3 normal, vec3 toEye, float gloss) {
    float facing = saturate(dot(normal, normalize(toEye + towardSun.xyz)));
    float spread = square(square(mix(0.8, 0.19, gloss)));
    return 0.25 * spread / square(facing * facing * (spread - 1.0) + 1.0);
}
