// Puts out what the ground is multiplied by.
#include "light.glsl"
#include "shadows.glsl"

in vec3 vInCaster;
in vec3 vStaticShadow;
in vec3 vMovingShadow;
in vec3 vFog;
flat in vec3 vHalfSize;
flat in vec3 vMetresPerStep;
flat in vec3 vSunOverAmbient;

out vec4 fragment;

// Metres that the ray toward the sun runs inside a box, which is given in shares of the caster's half size.
float runThrough(vec3 middle, vec3 halfSize) {
    vec3 toMiddle = (middle * vHalfSize - vInCaster) * vMetresPerStep;
    vec3 enters = toMiddle - halfSize * vHalfSize * abs(vMetresPerStep);
    vec3 leaves = toMiddle + halfSize * vHalfSize * abs(vMetresPerStep);
    return min(leaves.x, min(leaves.y, leaves.z)) - max(max(enters.x, 0.0), max(enters.y, enters.z));
}

// The shadow of a body with a cabin on it.
float thrownShadow() {
    float body = runThrough(vec3(0.0, 0.65, 0.0), vec3(1.0, 0.65, 0.98));
    float cabin = runThrough(vec3(0.0, 1.5, -0.12), vec3(0.82, 0.55, 0.5));
    return smoothstep(0.0, 1.2, max(body, cabin));
}

void main() {
    const float rounding = 0.45;
    vec3 outside = abs(vInCaster - vec3(0.0, vHalfSize.y, 0.0)) - vHalfSize + vec3(rounding, 0.0, rounding);
    float contact = 0.75 * (1.0 - smoothstep(-0.4, 0.45, length(max(outside, 0.0)) - rounding));

    float thrown = thrownShadow();
#ifdef MOVINGSHADOW
    // The true shadow is there already, except far from the camera.
    thrown *= beyondEdge(vMovingShadow);
#endif
    vec3 sun = vSunOverAmbient * sunPastScenery(vStaticShadow);
    vec3 kept = sqrt((1.0 + sun * (1.0 - thrown)) / (1.0 + sun)) * (1.0 - contact);

    kept = mix(kept, vec3(1.0), fogShare(vFog));
    fragment = vec4(kept, 1.0 - kept.g);
}
