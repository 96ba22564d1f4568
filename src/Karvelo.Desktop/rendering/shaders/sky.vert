layout(location = 0) in vec2 aCorner;

uniform mat4 uModel;  // from a place in the picture to its direction in the world

out vec3 vDirection;

void main() {
    vDirection = mat3(uModel) * vec3(aCorner, 1.0);
    gl_Position = vec4(aCorner, 1.0, 1.0);
}
