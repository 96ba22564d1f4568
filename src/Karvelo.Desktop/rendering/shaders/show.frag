// Puts the finished world into the window.
in vec2 vUv;

uniform sampler2D tMain;

out vec4 fragment;

vec3 colorAt(vec2 place) { return textureLod(tMain, place, 0.0).rgb; }

float brightnessAt(vec2 place) { return dot(colorAt(place), vec3(0.3, 0.59, 0.11)); }

// Finds which way an edge runs from the brightness around the pixel, and blurs along it but not across.
vec3 smoothed() {
    const float longestPixels = 3.0;
    vec2 pixel = vec2(dFdx(vUv.x), abs(dFdy(vUv.y)));
    float rising = brightnessAt(vUv + 0.5 * pixel) - brightnessAt(vUv - 0.5 * pixel);
    float falling = brightnessAt(vUv + vec2(0.5, -0.5) * pixel) - brightnessAt(vUv + vec2(-0.5, 0.5) * pixel);

    vec2 along = vec2(falling - rising, rising + falling);
    float contrast = max(abs(along.x), abs(along.y));
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.3 * contrast + 0.04), -longestPixels, longestPixels);

    vec2 reach = 0.35 * along * pixel;
    return 0.5 * (colorAt(vUv + reach) + colorAt(vUv - reach));
}

void main() {
#if defined(SMOOTHED)
    fragment = vec4(smoothed(), 1.0);
#elif defined(STRETCHED)
    fragment = vec4(colorAt(vUv), 1.0);
#else
    fragment = vec4(texelFetch(tMain, ivec2(gl_FragCoord.xy), 0).rgb, 1.0);
#endif
}
