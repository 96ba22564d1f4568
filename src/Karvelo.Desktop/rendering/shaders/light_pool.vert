#include "frame.glsl"
#include "ground_patch.glsl"

uniform mat4 uModel;
uniform vec4 uPlane;
uniform vec4 uColor;

out vec2 vCorner;
flat out vec3 vColor;

void main() {
    layOnGround(mat4x3(uModel), uPlane.xyz);
    vCorner = aCorner;
    vColor = uColor.rgb;
}
