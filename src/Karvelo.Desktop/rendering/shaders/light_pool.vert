#include "frame.glsl"
#include "ground_patch.glsl"

uniform vec4 uColor;

out vec2 vCorner;
flat out vec3 vColor;

void main() {
    layOnGround();
    vCorner = aCorner;
    vColor = uColor.rgb;
}
