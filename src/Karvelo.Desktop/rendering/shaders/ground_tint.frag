// Broad patches on a scene's ground, and darkness around whatever stands on it. Mid grey changes nothing.
#include "noise.glsl"

in vec2 vUv;

uniform vec4 uArea;         // metres: its size along x and z, the height maps' range, the darkness's reach
uniform sampler2D tMain;    // depth of the ground from above
uniform sampler2D tSecond;  // depth of everything from above

out vec4 fragment;

const int looks = 10;
const float goldenAngle = 2.39996;

float occlusion() {
    float ground = textureLod(tMain, vUv, 0.0).r;
    float hidden = 0.0;
    for (int i = 0; i < looks; i++) {
        float away = uArea.w * (float(i) + 0.5) / float(looks);
        vec2 place = vUv + away * vec2(cos(float(i) * goldenAngle), sin(float(i) * goldenAngle)) / uArea.xy;
        float rise = (ground - textureLod(tSecond, place, 0.0).r) * uArea.z;
        hidden += smoothstep(0.3, 1.6, rise / (away + 0.1 * uArea.w));
    }
    return ground < 1.0 ? hidden / float(looks) : 0.0;
}

void main() {
    vec2 metres = vUv * uArea.xy;
    float patches = 1.0 + 0.3 * (billows(metres / 23.0, 3) - 0.5);
    vec3 tint = vec3(0.5) * patches * (1.0 - 0.4 * min(1.3 * occlusion(), 1.0));
    fragment = vec4(tint, 1.0);
}
