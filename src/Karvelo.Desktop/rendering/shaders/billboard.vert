// Light and fog are worked out at the corners, for billboards cover the same pixels many times over.
#include "frame.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform vec4 uColor;
uniform vec4 uSurface;  // share of fog; 0 to add light and 1 to cover; 1 when lit

out vec2 vUv;
out vec4 vColor;

void main() {
    vec4 color = aColor * uColor;
    vec3 falling = max(skyLight.rgb + 0.6 * sunLight.rgb, 0.3);
    vec3 light = toLinear(color.rgb) * mix(vec3(1.0), falling, uSurface.z);

    vec3 fromEye = aPosition - eye.xyz;
    light = mix(light, horizon.rgb * uSurface.y, fogShare(fromEye * eye.w * uSurface.x));

    vUv = aUv;
    vColor = vec4(sqrt(min(light, 1.0)), uSurface.y) * color.a;
    gl_Position = worldToClip * vec4(aPosition, 1.0);
}
