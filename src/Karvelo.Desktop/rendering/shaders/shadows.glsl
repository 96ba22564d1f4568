// How much of the sun reaches a point, from 0 to 1.
uniform sampler2DShadow tStaticShadow;
uniform sampler2DShadow tMovingShadow;

float sunThrough(sampler2DShadow map, mat4 worldToMap, vec3 point) {
    vec3 place = (worldToMap * vec4(point, 1.0)).xyz;
#ifdef MOVINGSHADOW
    // At high quality, four looks soften the edge.
    vec3 a = vec3(vec2(0.9, 0.35) / vec2(textureSize(map, 0)), 0.0);
    vec3 b = vec3(-a.y, a.x, 0.0);
    float lit = 0.25 * (texture(map, place + a) + texture(map, place - a) + texture(map, place + b) + texture(map, place - b));
#else
    float lit = texture(map, place);
#endif
    vec2 fromMiddle = abs(place.xy - 0.5);
    return max(lit, saturate((max(fromMiddle.x, fromMiddle.y) - 0.48) * 50.0));
}

// Points are lifted off their surface, which would otherwise shade itself.
float sunPastScenery(vec3 point, vec3 normal) {
#ifdef STATICSHADOW
    return sunThrough(tStaticShadow, worldToStaticShadow, point + normal * (shadowTexels.x * (1.6 - 1.2 * normal.y) + 0.02));
#else
    return 1.0;
#endif
}

float sunPastCars(vec3 point, vec3 normal) {
#ifdef MOVINGSHADOW
    return sunThrough(tMovingShadow, worldToMovingShadow, point + normal * shadowTexels.y * (2.2 - 1.0 * normal.y));
#else
    return 1.0;
#endif
}

// Rises quickly at first, so that level ground stays bright under a low sun.
float sunOn(vec3 normal) {
    float facing = saturate(dot(normal, towardSun.xyz));
    return facing * (1.45 - 0.45 * facing);
}
