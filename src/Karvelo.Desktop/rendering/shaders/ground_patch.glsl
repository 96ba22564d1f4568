// A square that lies on the ground.
layout(location = 0) in vec2 aCorner;

uniform mat4 uModel;
uniform vec4 uPlane;  // the ground's normal

// Slid toward the eye until it is this far off the ground, the patch looks the same but clears small bumps.
const float clearanceMetres = 0.06;

// Sets the corner's position, and returns where on the ground it is.
vec3 layOnGround() {
    vec3 point = (uModel * vec4(aCorner, 0.0, 1.0)).xyz;
    vec3 toEye = eye.xyz - point;
    float slide = min(clearanceMetres / max(abs(dot(toEye, uPlane.xyz)), 0.01), 0.1);
    gl_Position = worldToClip * vec4(point + toEye * slide, 1.0);
    return point;
}
