layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aInBox;
layout(location = 4) in vec4 aBox;  // half its size, the radius of its corners, the half width of its smoothed edge
layout(location = 5) in float aOutline;

uniform vec4 uSize;  // of the window, in pixels

out vec2 vUv;
out vec4 vColor;
out vec2 vInBox;
flat out vec4 vBox;
flat out float vOutline;

void main() {
    vUv = aUv;
    vColor = vec4(aColor.rgb, 1.0) * aColor.a;
    vInBox = aInBox;
    vBox = aBox;
    vOutline = aOutline;
    gl_Position = vec4(2.0 * aPosition / uSize.xy - 1.0, 0.0, 1.0);
}
