#include "frame.glsl"
#include "placement.glsl"

layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish;
layout(location = 5) in vec2 aUv2;
layout(location = 6) in vec3 aDent;

uniform vec4 uFinish;  // negative where the vertices have their own
uniform vec4 uTiling;

out vec3 vFromEye;
out vec3 vNormal;
out vec4 vColor;
out vec2 vUv;
out vec4 vFinish;
out vec2 vUv2;
out vec4 vDent;

void main() {
    mat4x3 model = placement();
    vec3 world = model * vec4(aPosition, 1.0);
    gl_Position = worldToClip * vec4(world, 1.0);

    // Dividing by the squared scales keeps normals upright on a stretched mesh.
    vec3 scales = vec3(dot(model[0], model[0]), dot(model[1], model[1]), dot(model[2], model[2]));
    vNormal = normalize(mat3(model) * (aNormal / (scales + 1e-12)) + 1e-9);
    vFromEye = world - eye.xyz;
    vColor = aColor;
    vFinish = uFinish.x < 0.0 ? aFinish : uFinish;

#ifdef CARPAINT
    vUv = aUv;
    vUv2 = aUv2;
    vDent = vec4(aPosition - aDent, length(aDent));
#else
    vUv = aUv * uTiling.xy + uTiling.zw;
#endif
}
