// The sums of light and colour that all shaders share.
float saturate(float value) { return clamp(value, 0.0, 1.0); }

float square(float value) { return value * value; }

vec3 toLinear(vec3 color) { return color * color; }

// Light up to the knee is shown as it is; above, it rolls off toward white instead of clipping.
vec3 toDisplay(vec3 light) {
    const float knee = 0.62;
    vec3 over = max(light - knee, 0.0);
    return sqrt(light - over + over * (1.0 - knee) / (over + 1.0 - knee));
}

// Takes the way to a point, measured in the fog's distances.
float fogShare(vec3 way) {
    float depth = dot(way, way);
    return depth / (1.0 + depth);
}

// Rises quickly at first, so that level ground stays bright under a low sun.
float sunOn(vec3 normal, vec3 towardSun) {
    float facing = saturate(dot(normal, towardSun));
    return facing * (1.45 - 0.45 * facing);
}

// How much of the ambient light comes from the sky rather than the ground.
float skyShare(vec3 normal) { return 0.55 + 0.45 * normal.y; }

// How much of the glow around the sun lies on the horizon in a direction.
float glowOnHorizon(vec3 direction, vec3 towardSun) {
    return 0.55 * square(square(square(0.5 + 0.5 * dot(direction, towardSun))));
}

// The sky's map is a disc with the zenith in its middle and the horizon at its rim.
const float skyMapRadius = 0.49;

vec2 placeInSky(vec3 direction) { return 0.5 + skyMapRadius * direction.xz / (1.0 + abs(direction.y)); }

// The map of the surroundings is laid out alike, but goes on below the horizon to this many times the horizon's radius.
const float surroundingsReach = 2.0;

vec2 placeInSurroundings(vec3 direction) {
    return 0.5 + 0.5 / surroundingsReach * direction.xz / max(1.0 + direction.y, 0.4);
}
