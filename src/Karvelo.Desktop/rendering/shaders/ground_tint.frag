// Bakes the tint of a scene's ground: its paint, broad patches, and darkness around whatever stands on it.
#include "noise.glsl"

in vec2 vUv;

uniform vec4 uArea;         // metres: its size along x and z, the height maps' range, the darkness's reach
uniform sampler2D tMain;    // depth of the ground from above
uniform sampler2D tSecond;  // depth of everything from above
uniform sampler2D tThird;   // the paint

out vec4 fragment;

const int looks = 12;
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
    vec3 tint = textureLod(tThird, vUv, 0.0).rgb * patches * (1.0 - 0.4 * min(1.3 * occlusion(), 1.0));

    // The rim stretches over all the ground beyond the area, so it must change nothing.
    vec2 fromMiddle = abs(vUv - 0.5);
    fragment = vec4(mix(tint, vec3(0.5), smoothstep(0.48, 0.498, max(fromMiddle.x, fromMiddle.y))), 1.0);
}
