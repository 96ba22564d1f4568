#include "frame.glsl"
#include "ground_patch.glsl"

uniform mat4 uWorldToCaster;
uniform vec4 uSize;

out vec3 vInCaster;
out vec3 vStaticShadow;
out vec3 vMovingShadow;
out vec3 vFog;
flat out vec3 vHalfSize;
flat out vec3 vMetresPerStep;  // along the ray to the sun, for each metre along the caster's axes
flat out vec3 vSunOverAmbient;

void main() {
    vec3 point = layOnGround();
    vInCaster = (uWorldToCaster * vec4(point, 1.0)).xyz;
    vStaticShadow = placeInStaticShadow(point, uPlane.xyz);
    vMovingShadow = placeInMovingShadow(point, uPlane.xyz);
    vFog = (point - eye.xyz) * eye.w;
    vHalfSize = uSize.xyz;
    vMetresPerStep = 1.0 / (mat3(uWorldToCaster) * towardSun.xyz + 1e-4);
    vSunOverAmbient = sunLight.rgb * sunOn(uPlane.xyz, towardSun.xyz) / (skyLight.rgb + 0.01);
}
