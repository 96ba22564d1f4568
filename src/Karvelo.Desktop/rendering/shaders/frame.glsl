// What every shader knows of the view and its light, laid out as FrameBlock is. Colours here are linear.
layout(std140) uniform Frame {
    mat4 worldToClip;
    mat4 worldToStaticShadow;
    mat4 worldToMovingShadow;
    vec4 eye;           // w: one over the square of the fog's distance
    vec4 towardSun;     // w: 1 indoors
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 sunGlow;
    vec4 groundArea;    // scale and offset from the world's xz into the maps that are seen from above
    vec4 shadowTexels;  // metres to a pixel of the static and of the moving shadow map
    vec4 pointPlaces[4];  // w: one over the square of the range
    vec4 pointColors[4];
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

float square(float value) { return value * value; }

vec3 toLinear(vec3 color) { return color * color; }

// Light up to the knee is shown as it is; above, it rolls off toward white instead of clipping.
vec3 toDisplay(vec3 light) {
    const float knee = 0.62;
    vec3 over = max(light - knee, 0.0);
    return sqrt(light - over + over * (1.0 - knee) / (over + 1.0 - knee));
}

// The colour of distance in a direction: the horizon's, warmer toward the sun.
vec3 haze(vec3 direction) {
    return horizon.rgb + sunGlow.rgb * 0.55 * square(square(square(0.5 + 0.5 * dot(direction, towardSun.xyz))));
}

float fogShare(float distanceSquared) {
    float depth = distanceSquared * eye.w;
    return depth / (1.0 + depth);
}

// The sky's map is a disc with the zenith in its middle and the horizon at its rim.
const float skyMapRadius = 0.49;

vec2 placeInSky(vec3 direction) { return 0.5 + skyMapRadius * direction.xz / (1.0 + abs(direction.y)); }

// The map of the surroundings is laid out alike, but goes on below the horizon to this many times the horizon's radius.
const float surroundingsReach = 2.0;

vec2 placeInSurroundings(vec3 direction) {
    return 0.5 + 0.5 / surroundingsReach * direction.xz / max(1.0 + direction.y, 0.4);
}
