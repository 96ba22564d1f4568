// Puts out what the ground is multiplied by.
#include "frame.glsl"
#include "shadows.glsl"

in vec3 vPoint;
in vec3 vInCaster;

uniform mat4 uWorldToCaster;
uniform vec4 uSize;   // half the caster's width, height and length
uniform vec4 uPlane;  // the ground's normal

out vec4 fragment;

// Metres that the ray toward the sun runs inside a box; negative when it passes by.
float runThrough(vec3 middle, vec3 halfSize, vec3 perStep) {
    vec3 toMiddle = (middle - vInCaster) * perStep;
    vec3 enters = toMiddle - halfSize * abs(perStep);
    vec3 leaves = toMiddle + halfSize * abs(perStep);
    return min(leaves.x, min(leaves.y, leaves.z)) - max(max(enters.x, 0.0), max(enters.y, enters.z));
}

// The shadow of a body with a cabin on it.
float thrownShadow() {
    vec3 perStep = 1.0 / (mat3(uWorldToCaster) * towardSun.xyz + 1e-4);
    float body = runThrough(vec3(0.0, 0.65 * uSize.y, 0.0), uSize.xyz * vec3(1.0, 0.65, 0.98), perStep);
    float cabin = runThrough(uSize.xyz * vec3(0.0, 1.5, -0.12), uSize.xyz * vec3(0.82, 0.55, 0.5), perStep);
    return smoothstep(0.0, 0.4, max(body, cabin));
}

void main() {
    const float rounding = 0.45;
    vec3 outside = abs(vInCaster - vec3(0.0, uSize.y, 0.0)) - uSize.xyz + vec3(rounding, 0.0, rounding);
    float away = length(max(outside, 0.0)) - rounding;
    float contact = 0.8 * smoothstep(0.55, -0.35, away);

#ifdef MOVINGSHADOW
    // The true shadow is there already, except far from the camera.
    vec2 fromMiddle = abs((worldToMovingShadow * vec4(vPoint, 1.0)).xy - 0.5);
    float thrown = thrownShadow() * saturate((max(fromMiddle.x, fromMiddle.y) - 0.48) * 50.0);
#else
    float thrown = thrownShadow();
#endif
    vec3 sun = sunLight.rgb * sunOn(uPlane.xyz) * sunPastScenery(vPoint, uPlane.xyz);
    vec3 ambient = skyLight.rgb + 0.01;
    vec3 kept = sqrt((ambient + sun * (1.0 - thrown)) / (ambient + sun)) * (1.0 - contact);

    vec3 fromEye = vPoint - eye.xyz;
    kept = mix(kept, vec3(1.0), fogShare(dot(fromEye, fromEye)));
    fragment = vec4(kept, 1.0 - kept.g);
}
