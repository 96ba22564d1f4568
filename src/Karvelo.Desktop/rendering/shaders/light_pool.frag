// Puts out the share by which the ground is brightened.
#include "light.glsl"

in vec2 vCorner;
flat in vec3 vColor;

out vec4 fragment;

void main() {
    fragment = vec4(vColor * square(square(saturate(1.0 - dot(vCorner, vCorner)))), 0.0);
}
