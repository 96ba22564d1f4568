#include "frame.glsl"
#include "ground_patch.glsl"

// Eight rows for each patch that one draw lays: three of its placement and three of the world's place in its caster,
// both transposed; then the caster's half size, and the ground's normal.
const int rowsPerPatch = 8;
uniform vec4 uPatches[rowsPerPatch * 16];

out vec3 vInCaster;
out vec3 vStaticShadow;
out vec3 vMovingShadow;
out vec3 vFog;
flat out vec3 vHalfSize;
flat out vec3 vMetresPerStep;  // along the ray to the sun, for each metre along the caster's axes
flat out vec3 vSunOverAmbient;

mat4x3 rowsAt(int first) {
    return transpose(mat3x4(uPatches[first], uPatches[first + 1], uPatches[first + 2]));
}

void main() {
    int first = gl_InstanceID * rowsPerPatch;
    mat4x3 worldToCaster = rowsAt(first + 3);
    vec3 plane = uPatches[first + 7].xyz;

    vec3 point = layOnGround(rowsAt(first), plane);
    vInCaster = worldToCaster * vec4(point, 1.0);
    vStaticShadow = placeInStaticShadow(point, plane);
    vMovingShadow = placeInMovingShadow(point, plane);
    vFog = (point - eye.xyz) * eye.w;
    vHalfSize = uPatches[first + 6].xyz;
    vMetresPerStep = 1.0 / (mat3(worldToCaster) * towardSun.xyz + 1e-4);
    vSunOverAmbient = sunLight.rgb * sunOn(plane, towardSun.xyz) / (skyLight.rgb + 0.01);
}
