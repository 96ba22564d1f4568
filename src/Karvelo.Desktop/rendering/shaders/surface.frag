// Every mesh's shading. Which parts are compiled in is chosen by ShaderFeatures.
#include "frame.glsl"
#include "lighting.glsl"

in vec3 vFromEye;
in vec3 vNormal;
in vec4 vColor;
in vec2 vUv;
in vec4 vFinish;  // gloss, metal, glow, tint

uniform vec4 uColor;
uniform vec4 uSurface;  // share of fog; 0 to add light and 1 to cover; point lights; the shader's own number
uniform sampler2D tMain;
uniform sampler2D tSecond;
uniform sampler2D tThird;
uniform sampler2D tGroundTint;

out vec4 fragment;

#ifdef CARPAINT
#include "paint.glsl"
#endif

const float glowBrightness = 2.2;

vec4 mainTexel() {
#if defined(TEXTURED) && defined(GROUND)
    // Ground is seen at a slant, where the usual choice of mipmap blurs it.
    return texture(tMain, vUv, -0.75);
#elif defined(TEXTURED)
    return texture(tMain, vUv);
#else
    return vec4(1.0);
#endif
}

// The surface's own colour, as a painter would pick it, and its opacity.
vec4 surfaceColor(vec3 point, float facing, inout vec4 finish) {
#ifdef CARPAINT
    vec4 color = vec4(vColor.rgb * mix(vec3(1.0), paintColor(facing), finish.w), 1.0);
#elif defined(CARGLASS)
    vec4 texel = mainTexel();
    vec4 color = vec4(vColor.rgb * mix(vec3(1.0), uColor.rgb, finish.w), vColor.a);
    if (vColor.a < 0.99) {
    #ifndef TEXTURED
        texel = vec4(0.0);
    #endif
        // A pane is dark with a trace of its tint, and its cracks are dull and solid.
        color = vec4(color.rgb * 0.3 * (1.0 - texel.a) + texel.rgb, mix(color.a, 1.0, texel.a));
        finish.x *= 1.0 - 0.6 * texel.a;
    } else {
        color.rgb *= texel.rgb;
    }
#else
    vec4 texel = mainTexel();
    #if defined(CUTOUT) || defined(BLENDED)
    texel.rgb /= max(texel.a, 0.004);
    #endif
    vec4 color = vColor * texel * mix(vec4(1.0), uColor, finish.w);
#endif

#ifdef DETAIL
    color.rgb *= 2.0 * texture(tThird, point.xz * uSurface.w, -0.5).rgb;
#endif
#ifdef GROUNDTINT
    color.rgb *= 2.0 * textureLod(tGroundTint, point.xz * groundArea.xy + groundArea.zw, 0.0).rgb;
#endif
    return color;
}

#ifdef MIRROR
// The mirrored camera has the same projection, so its picture lines up with this one.
vec3 mirrored(vec3 point) {
    vec4 clip = worldToClip * vec4(point, 1.0);
    vec2 place = 0.5 + 0.5 * clip.xy / clip.w;
    vec2 blur = vec2(0.0006, 0.0022);
    return toLinear(0.5 * (textureLod(tThird, place + blur, 0.0).rgb + textureLod(tThird, place - blur, 0.0).rgb));
}
#endif

void main() {
    float distanceSquared = dot(vFromEye, vFromEye);
    vec3 toEye = -vFromEye * inversesqrt(distanceSquared);
    vec3 point = eye.xyz + vFromEye;
    vec3 normal = normalize(vNormal);
#ifdef TWOSIDED
    normal = gl_FrontFacing || normal.y > 0.6 ? normal : -normal;
#endif
#ifdef CARPAINT
    float fold = folds();
    normal = dentedNormal(normal, vFromEye, fold);
#endif
#ifdef FINISHED
    vec4 finish = clamp(vFinish, 0.0, 1.0);
#else
    vec4 finish = vec4(0.0, 0.0, 0.0, 1.0);
#endif

    float facing = saturate(dot(normal, toEye));
    vec4 color = surfaceColor(point, facing, finish);
#ifdef CARPAINT
    scuff(color.rgb, finish, uSurface.w, fold);
#endif
#ifdef CUTOUT
    if (color.a < 0.45) {
        discard;
    }
#endif
#if !defined(BLENDED) && !defined(CARGLASS)
    color.a = 1.0;
#endif
    vec3 albedo = toLinear(color.rgb);

#ifdef UNLIT
    vec3 light = albedo;
#else
    vec3 sun = sunLight.rgb * (sunOn(normal) * min(sunPastScenery(point, normal), sunPastCars(point, normal)));
    vec3 lamps = lampsOn(point, normal);
    if (uSurface.z > 0.0) {
        lamps += pointLightsOn(point, normal, int(uSurface.z));
    }
    vec3 light = albedo * (ambientOn(normal) + sun + lamps);

    #ifdef FINISHED
    if (finish.x + finish.y > 0.0) {
        float gloss = finish.x;
        float rim = square(square(1.0 - facing));
        vec3 headOn = mix(vec3(0.02 + 0.045 * gloss), albedo, finish.y);
        vec3 mirror = mix(headOn * mix(gloss, 1.0, finish.y), vec3(1.0), 0.5 * gloss * gloss * rim);
        vec3 shine = surroundings(reflect(-toEye, normal), gloss) * mirror
            + sun * headOn * min(highlight(normal, toEye, gloss), 60.0);

        #ifdef CARGLASS
        // What a pane mirrors is as bright as on a solid surface, and hides what is behind it.
        shine *= vColor.a < 0.99 ? 1.7 : 1.0;
        color.a = saturate(color.a + shine.g);
        #endif
        light = light * (1.0 - 0.65 * finish.y) * (1.0 - 0.5 * gloss * rim) + shine;
    }
    // Bright lamps glow the most, so that the same lens can be dim or lit by its texture.
    light += albedo * finish.z * glowBrightness * max(albedo.r, max(albedo.g, albedo.b));
    #endif
    #ifdef MIRROR
    float strength = uSurface.w * (0.3 + 0.7 * square(1.0 - facing));
    light = light * (1.0 - 0.6 * strength) + mirrored(point) * strength;
    #endif
#endif
#ifdef GLOWMAP
    light += toLinear(texture(tSecond, vUv).rgb) * 1.6;
#endif

    light = mix(light, haze(-toEye) * uSurface.y, fogShare(distanceSquared) * uSurface.x);
    fragment = vec4(toDisplay(light), uSurface.y) * color.a;
}
