// A premultiplied picture times a premultiplied colour, over as much of each pixel as its rounded box covers.
in vec2 vUv;
in vec4 vColor;
in vec2 vInBox;
flat in vec4 vBox;
flat in float vOutline;

uniform sampler2D tMain;

out vec4 fragment;

// How far the pixel lies within the box's edge; below zero outside it.
float depthInBox() {
    vec2 pastCorner = abs(vInBox) - (vBox.xy - vBox.z);
    return vBox.z - length(max(pastCorner, 0.0)) - min(max(pastCorner.x, pastCorner.y), 0.0);
}

// The edge fades over twice its half width, centred on it, and an outline fades as far on its inner side. A box too
// thin for its fade is whole only along its middle.
float boxCover() {
    float fade = max(vBox.w, 1e-6);
    float depth = depthInBox();
    float cover = clamp((depth + fade) / (fade + min(fade, min(vBox.x, vBox.y))), 0.0, 1.0);
    cover = vOutline > 0.0 ? min(cover, clamp((vOutline + fade - depth) / (2.0 * fade), 0.0, 1.0)) : cover;
    return vBox.w > 0.0 ? cover : 1.0;
}

void main() {
    fragment = texture(tMain, vUv) * vColor * boxCover();
}
