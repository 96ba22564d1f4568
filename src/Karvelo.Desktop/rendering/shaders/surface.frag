// Every mesh's shading. Which parts are compiled in is chosen by ShaderFeatures.
#define HANDED in
#include "frame.glsl"
#include "shadows.glsl"
#include "gloss.glsl"
#include "surface_values.glsl"

uniform sampler2D tMain;
uniform sampler2D tSecond;
uniform sampler2D tThird;
uniform sampler2D tGroundTint;
uniform sampler2D tLamps;

out vec4 fragment;

#ifdef CARPAINT
#include "paint.glsl"
#endif

const float glowBrightness = 2.2;

vec4 mainTexel() {
#if defined(TEXTURED) && defined(GROUND) && defined(DETAIL)
    // Ground is seen at a slant, where the usual choice of mipmap blurs it. The sharper one costs a software
    // renderer dearly over so many pixels, so only the qualities that give the ground its detail pay for it.
    return texture(tMain, vUv, -0.75);
#elif defined(TEXTURED)
    return texture(tMain, vUv);
#elif defined(CARGLASS)
    return vec4(step(0.99, vColor.a));
#else
    return vec4(1.0);
#endif
}

// The surface's own colour, as a painter would pick it, and its opacity.
vec4 surfaceColor(float facing, inout vec3 finish) {
#ifdef CARPAINT
    vec4 color = vec4(paintColor(facing, finish.z), 1.0);
    scuff(color.rgb, finish);
#elif defined(CARGLASS)
    vec4 texel = mainTexel();
    vec4 color = vec4(vColor.rgb * texel.rgb, 1.0);
    if (vColor.a < 0.99) {
        // A pane is dark with a trace of its tint, and its cracks are dull and solid.
        color = vec4(vColor.rgb * 0.3, vColor.a) * (1.0 - texel.a) + texel;
        finish.x *= 1.0 - 0.6 * texel.a;
    }
#elif defined(CUTOUT) || defined(BLENDED)
    vec4 texel = mainTexel();
    vec4 color = vColor * vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    vec4 color = vec4(vColor.rgb * mainTexel().rgb, 1.0);
#endif

#ifdef DETAIL
    color.rgb *= 2.0 * texture(tThird, vDetailUv, -0.5).rgb;
#endif
#ifdef GROUNDTINT
    // The map's rim would stretch over all the ground beyond it.
    color.rgb *= mix(2.0 * textureLod(tGroundTint, vFromAbove.xy, 0.0).rgb, vec3(1.0), beyondEdge(vFromAbove.xyz));
#endif
    return color;
}

vec3 surfaceNormal() {
    vec3 normal = normalize(vNormal);
#ifdef TWOSIDED
    normal = gl_FrontFacing || normal.y > 0.6 ? normal : -normal;
#endif
#ifdef CARPAINT
    normal = dentedNormal(normal);
#endif
    return normal;
}

vec3 lamplight() {
#ifdef LAMPS
    const float brightest = 4.0;
    const float highestMetres = 64.0;
    vec4 pool = textureLod(tLamps, vFromAbove.xy, 0.0);
    return toLinear(pool.rgb) * (brightest * vFromAbove.w * saturate(1.0 + (pool.a * highestMetres - vFromAbove.z) * 0.25));
#else
    return vec3(0.0);
#endif
}

// The mirrored camera has the same projection, so its picture lines up with this one.
vec3 mirrored() {
    vec2 place = 0.5 + 0.5 * vInMirror.xy / vInMirror.w;
    vec2 blur = vec2(0.0006, 0.0022);
    return toLinear(0.5 * (textureLod(tThird, place + blur, 0.0).rgb + textureLod(tThird, place - blur, 0.0).rgb));
}

// The light that leaves a lit surface toward the eye. What a pane mirrors also hides what is behind it.
vec3 shaded(vec3 albedo, vec3 finish, vec3 normal, vec3 toEye, inout float opacity) {
#ifdef LIT_BY_PIXEL
    vec2 shares = vec2(sunOn(normal, towardSun.xyz), skyShare(normal));
#else
    vec2 shares = vLightShares;
#endif
    vec3 sun = sunLight.rgb * (shares.x * min(sunPastScenery(vStaticShadow), sunPastCars(vMovingShadow)));
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, shares.y) + lamplight();
#ifdef SKINNED
    ambient += vPointLight;
#endif
    vec3 light = albedo * (ambient + sun);
    float glancing = square(1.0 - saturate(dot(normal, toEye)));

#ifdef GLOSSY
    float gloss = finish.x;
    float metal = finish.y;
    float rim = 0.5 * gloss * gloss * square(glancing);
    vec3 headOn = mix(vec3(0.02 + 0.045 * gloss), albedo, metal);
    vec3 mirror = mix(headOn * mix(gloss, 1.0, metal), vec3(1.0), rim);
    vec3 shine = surroundings(reflect(-toEye, normal), gloss, towardSun.w) * mirror
        + sun * headOn * highlight(normal, toEye, towardSun.xyz, gloss);

    #ifdef CARGLASS
    shine *= vColor.a < 0.99 ? 1.7 : 1.0;
    opacity = saturate(opacity + shine.g);
    #endif
    light = light * (1.0 - 0.65 * metal) * (1.0 - rim) + shine;
#endif
#ifdef MIRROR
    float strength = vInMirror.z * (0.3 + 0.7 * glancing);
    light = light * (1.0 - 0.6 * strength) + mirrored() * strength;
#endif

    // Bright lamps glow the most, so that the same lens can be dim or lit by its texture.
    return light + albedo * vGlow * glowBrightness * max(albedo.r, max(albedo.g, albedo.b));
}

void main() {
    vec3 toEye = -normalize(vFromEye);
    vec3 normal = surfaceNormal();
    vec3 finish = clamp(vFinish, 0.0, 1.0);
    vec4 color = surfaceColor(saturate(dot(normal, toEye)), finish);
#ifdef CUTOUT
    if (color.a < 0.45) {
        discard;
    }
    color.a = 1.0;
#endif

    vec3 light = toLinear(color.rgb);
#ifndef UNLIT
    light = shaded(light, finish, normal, toEye, color.a);
#endif
#ifdef GLOWMAP
    light += toLinear(texture(tSecond, vUv).rgb) * 1.6;
#endif

    // Multisampling asks for values from outside a triangle, which may be anything.
    light = max(mix(light, vHaze.rgb, vHaze.w), 0.0);
    fragment = vec4(toDisplay(light), uSurface.y) * saturate(color.a);
}
