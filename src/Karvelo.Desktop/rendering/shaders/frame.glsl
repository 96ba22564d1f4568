// The view and its light, laid out as FrameBlock is. Colours here are linear.
#include "light.glsl"

// From the world into a shadow map, whose rays lean with the sun.
struct ShadowPlacement {
    vec4 across;  // the map's x and y for each metre along x and z, and for each metre of height
    vec4 rest;    // the offsets of its x and y; its depth for each metre of height, and the offset of that
};

layout(std140) uniform Frame {
    mat4 worldToClip;
    ShadowPlacement staticShadow;
    ShadowPlacement movingShadow;
    vec4 eye;           // w: one over the fog's distance
    vec4 towardSun;     // w: 1 indoors
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 sunGlow;
    vec4 groundArea;    // scale and offset from the world's xz into the maps that are seen from above
    vec4 shadowTexels;  // metres to a pixel of the static and of the moving shadow map
};

// The colour of distance in a direction: the horizon's, warmer toward the sun.
vec3 haze(vec3 direction) { return horizon.rgb + sunGlow.rgb * glowOnHorizon(direction, towardSun.xyz); }

vec3 placeIn(ShadowPlacement map, vec3 point) {
    return vec3(point.xz * map.across.xy + point.y * map.across.zw + map.rest.xy, point.y * map.rest.z + map.rest.w);
}

// Points are lifted off their surface, which would otherwise shade itself.
vec3 placeInStaticShadow(vec3 point, vec3 normal) {
    return placeIn(staticShadow, point + normal * (shadowTexels.x * (1.6 - 1.2 * normal.y) + 0.02));
}

vec3 placeInMovingShadow(vec3 point, vec3 normal) {
    return placeIn(movingShadow, point + normal * shadowTexels.y * (2.2 - 1.0 * normal.y));
}
