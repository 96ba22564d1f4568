// A square that lies on the ground.
layout(location = 0) in vec2 aCorner;

// Slid toward the eye until it is this far off the ground, the patch looks the same but clears small bumps.
const float clearanceMetres = 0.06;

// Sets the corner's position, and returns where on the ground it is. The plane is the ground's normal.
vec3 layOnGround(mat4x3 model, vec3 plane) {
    vec3 point = model * vec4(aCorner, 0.0, 1.0);
    vec3 toEye = eye.xyz - point;
    float slide = min(clearanceMetres / max(abs(dot(toEye, plane)), 0.01), 0.1);
    gl_Position = worldToClip * vec4(point + toEye * slide, 1.0);
    return point;
}
