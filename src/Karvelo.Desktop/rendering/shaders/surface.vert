#define HANDED out
#include "frame.glsl"
#include "placement.glsl"
#include "surface_values.glsl"

layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish;  // gloss, metal, glow, tint
layout(location = 5) in vec2 aUv2;
layout(location = 6) in vec3 aDent;

uniform vec4 uTiling;
uniform vec4 uFinish;  // of a mesh whose vertices have none; below zero where each vertex has its own
uniform vec4 uLightPlace;  // of the nearest point light; w: one over the square of its range
uniform vec4 uLightColor;

vec3 pointLightOn(vec3 point, vec3 normal) {
    vec3 toLight = uLightPlace.xyz - point;
    float distanceSquared = dot(toLight, toLight);
    float facing = saturate(0.2 + 0.8 * dot(normal, toLight) * inversesqrt(distanceSquared + 0.01));
    return uLightColor.rgb * (facing * square(square(saturate(1.0 - distanceSquared * uLightPlace.w))));
}

void handOnLight(vec3 point, vec3 normal) {
#ifndef LIT_BY_PIXEL
    vLightShares = vec2(sunOn(normal, towardSun.xyz), skyShare(normal));
#endif
#ifdef SKINNED
    vPointLight = pointLightOn(point, normal);
#endif
    vStaticShadow = placeInStaticShadow(point, normal);
    vMovingShadow = placeInMovingShadow(point, normal);

    // Looked up a little in front of the surface, so that the side toward a lamp is the brighter one.
    vFromAbove = vec4((point.xz + normal.xz) * groundArea.xy + groundArea.zw, point.y, 0.58 + 0.42 * normal.y);
}

void handOnColors() {
    vec4 finish = uFinish.x < 0.0 ? aFinish : uFinish;
    vFinish = finish.xyw;
    vGlow = finish.z;
#ifdef CARPAINT
    vColor = aColor;
    vUv = aUv;
    vUv2 = aUv2;
    vDent = vec4(aPosition - aDent, length(aDent));
#elif defined(CARGLASS)
    vColor = aColor * vec4(mix(vec3(1.0), uColor.rgb, finish.w), 1.0);
    vUv = aUv * uTiling.xy + uTiling.zw;
#else
    vColor = aColor * mix(vec4(1.0), uColor, finish.w);
    vUv = aUv * uTiling.xy + uTiling.zw;
#endif
}

void main() {
    mat4x3 model = placement();
    vec3 point = model * vec4(aPosition, 1.0);
    gl_Position = worldToClip * vec4(point, 1.0);

    // Dividing by the squared scales keeps normals upright on a stretched mesh.
    vec3 scales = vec3(dot(model[0], model[0]), dot(model[1], model[1]), dot(model[2], model[2]));
    vNormal = normalize(mat3(model) * (aNormal / (scales + 1e-12)) + 1e-9);
    vFromEye = point - eye.xyz;
    // Worked out for each vertex, the fog costs a software renderer three fewer values to carry across each triangle.
    vHaze = vec4(haze(normalize(vFromEye)) * uSurface.y, fogShare(vFromEye * eye.w * uSurface.x));
    vDetailUv = point.xz * uSurface.z;
    vInMirror = vec4(gl_Position.xy, uSurface.z, gl_Position.w);

    handOnLight(point, vNormal);
    handOnColors();
}
