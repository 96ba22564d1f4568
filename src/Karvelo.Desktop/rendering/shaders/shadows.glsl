// How much of the sun reaches a point, from 0 to 1.
uniform sampler2DShadow tStaticShadow;
uniform sampler2DShadow tMovingShadow;

float beyondEdge(vec3 place) {
    vec2 fromMiddle = abs(place.xy - 0.5);
    return saturate((max(fromMiddle.x, fromMiddle.y) - 0.48) * 50.0);
}

float sunThrough(sampler2DShadow map, vec3 place) {
#ifdef MOVINGSHADOW
    // At high quality, four looks soften the edge.
    vec3 a = vec3(vec2(0.9, 0.35) / vec2(textureSize(map, 0)), 0.0);
    vec3 b = vec3(-a.y, a.x, 0.0);
    float lit = texture(map, place + a) + texture(map, place - a) + texture(map, place + b) + texture(map, place - b);
    return max(0.25 * lit, beyondEdge(place));
#else
    return max(texture(map, place), beyondEdge(place));
#endif
}

float sunPastScenery(vec3 place) {
#ifdef STATICSHADOW
    return sunThrough(tStaticShadow, place);
#else
    return 1.0;
#endif
}

float sunPastCars(vec3 place) {
#ifdef MOVINGSHADOW
    return sunThrough(tMovingShadow, place);
#else
    return 1.0;
#endif
}
