// A premultiplied picture times a premultiplied colour.
in vec2 vUv;
in vec4 vColor;

uniform sampler2D tMain;

out vec4 fragment;

void main() {
    fragment = texture(tMain, vUv) * vColor;
}
