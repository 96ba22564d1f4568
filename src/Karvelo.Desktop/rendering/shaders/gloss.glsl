// What a glossy surface mirrors.
uniform sampler2D tSurroundings;

vec3 surroundings(vec3 direction, float gloss, float indoors) {
    vec3 seen = toLinear(textureLod(tSurroundings, placeInSurroundings(direction), 7.0 * (1.0 - gloss)).rgb);

    // What is white in the map is far brighter than white: clouds, and above all lamps.
    return seen * (1.0 + (1.0 + 4.0 * indoors) * square(square(seen.g)));
}

float highlight(vec3 normal, vec3 toEye, vec3 towardSun, float gloss) {
    float facing = saturate(dot(normal, normalize(toEye + towardSun)));
    float spread = square(square(mix(0.8, 0.19, gloss)));
    return min(0.25 * spread / square(facing * facing * (spread - 1.0) + 1.0), 60.0);
}
