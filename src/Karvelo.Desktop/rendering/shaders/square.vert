// Covers the whole target.
layout(location = 0) in vec2 aCorner;

out vec2 vUv;

void main() {
    vUv = 0.5 + 0.5 * aCorner;
    gl_Position = vec4(aCorner, 0.0, 1.0);
}
