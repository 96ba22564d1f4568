#include "frame.glsl"

layout(location = 0) in vec2 aCorner;

uniform mat4 uModel;
uniform mat4 uWorldToCaster;
uniform vec4 uPlane;

out vec3 vPoint;
out vec3 vInCaster;

// Slid toward the eye until it is this far off the ground, the patch looks the same but clears small bumps.
const float clearanceMetres = 0.06;

void main() {
    vPoint = (uModel * vec4(aCorner, 0.0, 1.0)).xyz;
    vInCaster = (uWorldToCaster * vec4(vPoint, 1.0)).xyz;

    vec3 toEye = eye.xyz - vPoint;
    float slide = min(clearanceMetres / max(abs(dot(toEye, uPlane.xyz)), 0.01), 0.1);
    gl_Position = worldToClip * vec4(vPoint + toEye * slide, 1.0);
}
