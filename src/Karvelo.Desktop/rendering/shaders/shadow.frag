in vec2 vUv;

uniform sampler2D tMain;

void main() {
#ifdef CUTOUT
    if (texture(tMain, vUv).a < 0.5) {
        discard;
    }
#endif
}
