// Paints what glossy surfaces mirror. With SCENERY, it paints only the part that one square picture has seen; with
// BACKDROP, it paints that picture's directions as the bare map has them, for the scenery to be drawn over where
// the picture can keep no alpha.
#include "frame.glsl"
#include "noise.glsl"

in vec2 vUv;

uniform mat4 uModel;  // from the world's directions into the picture's
uniform sampler2D tMain;
uniform sampler2D tSky;

out vec4 fragment;

// Rows of long lamps.
float ceilingLamps(vec3 direction) {
    vec2 inTile = abs(fract(direction.xz / max(direction.y, 0.01) * vec2(0.8, 0.45) + 0.5) - 0.5);
    return (1.0 - smoothstep(0.02, 0.085, inTile.x)) * (1.0 - smoothstep(0.3, 0.42, inTile.y))
        * smoothstep(0.22, 0.4, direction.y);
}

// A dark, ragged line between sky and ground is what makes paint look glossy.
vec3 withPlainGround(vec3 sky, vec3 direction) {
    float skyline = 0.01 + 0.1 * noise(normalize(direction.xz + 1e-5) * 4.0 + 9.0);
    vec3 ground = sqrt(groundLight.rgb * (0.25 + 0.75 * saturate(-2.5 * direction.y)));
    return mix(ground, sky, smoothstep(-0.01, 0.01, direction.y - skyline));
}

void main() {
#ifdef BACKDROP
    // A side's picture, whose corners lie a right angle apart.
    vec3 direction = normalize(transpose(mat3(uModel)) * vec3(2.0 * vUv - 1.0, 1.0));
#else
    vec2 disc = (2.0 * vUv - 1.0) * surroundingsReach;
    vec3 direction = vec3(2.0 * disc.x, 1.0 - dot(disc, disc), 2.0 * disc.y) / (1.0 + dot(disc, disc));
#endif

    vec3 color = withPlainGround(textureLod(tSky, placeInSky(direction), 0.0).rgb, direction);

#ifdef SCENERY
    vec3 seen = mat3(uModel) * direction;
    if (max(abs(seen.x), abs(seen.y)) > seen.z) {
        discard;
    }
    // A side drawn over its backdrop covers the map whole.
    vec4 scenery = textureLod(tMain, 0.5 + 0.5 * seen.xy / seen.z, 0.0);
    color = color * (1.0 - scenery.a) + scenery.rgb;
#endif

#ifdef BACKDROP
    // The lamps are added over the scenery too, once the side is in the map.
    fragment = vec4(color, 1.0);
#else
    fragment = vec4(mix(color, vec3(1.0), towardSun.w * ceilingLamps(direction)), 1.0);
#endif
}
