#include "placement.glsl"

layout(location = 2) in vec2 aUv;

uniform mat4 uWorldToMap;
uniform vec4 uTiling;

out vec2 vUv;

void main() {
    gl_Position = uWorldToMap * vec4(placement() * vec4(aPosition, 1.0), 1.0);
    vUv = aUv * uTiling.xy + uTiling.zw;
}
