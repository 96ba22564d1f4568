// Makes a picture's next smaller copy: each pixel the average of the four beneath it in the copy it is drawn from,
// which is the only level that the texture lets be read meanwhile.
uniform sampler2D tMain;

out vec4 fragment;

void main() {
    ivec2 corner = 2 * ivec2(gl_FragCoord.xy);
    ivec2 last = textureSize(tMain, 0) - 1;
    fragment = 0.25 * (
        texelFetch(tMain, min(corner, last), 0)
        + texelFetch(tMain, min(corner + ivec2(1, 0), last), 0)
        + texelFetch(tMain, min(corner + ivec2(0, 1), last), 0)
        + texelFetch(tMain, min(corner + ivec2(1, 1), last), 0));
}
