layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform vec4 uSize;  // of the window, in pixels

out vec2 vUv;
out vec4 vColor;

void main() {
    vUv = aUv;
    vColor = vec4(aColor.rgb, 1.0) * aColor.a;
    gl_Position = vec4(2.0 * aPosition / uSize.xy - 1.0, 0.0, 1.0);
}
