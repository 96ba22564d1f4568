// Car paint: its colours, decals, dents and scuffs.
#include "noise.glsl"

const vec3 primer = vec3(0.36, 0.35, 0.34);
const vec3 bareMetal = vec3(0.62, 0.63, 0.65);

// How far the metal has buckled, from 0 to 1.
float buckling() {
    return smoothstep(0.015, 0.14, vDent.w);
}

// The folds of buckled metal, which are finer than the mesh: 0 along a crease, rising to 1 between creases.
float folds() {
    return vDent.w > 0.015 ? abs(2.0 * noise(vDent.xyz * vec3(5.5, 4.0, 5.5) + vDent.w * 3.0) - 1.0) : 0.0;
}

// The mesh's normals are those of the undamaged car; a dent is shaded by the faces that are really there.
vec3 dentedNormal(vec3 normal) {
    const float foldMetres = 0.055;

    vec3 surface = vFromEye + normal * (folds() * foldMetres * buckling());
    vec3 face = normalize(cross(dFdx(surface), dFdy(surface)));
    face = dot(face, vFromEye) < 0.0 ? face : -face;
    return normalize(mix(normal, face, smoothstep(0.004, 0.05, vDent.w)));
}

// Decals also cover what keeps its own colour, such as a contrasting roof; trim is mapped to a clear spot of them.
vec3 paintColor(float facing, float tint) {
    vec3 paint = mix(uPaintGlancing.rgb, uColor.rgb, smoothstep(-0.25, 0.5, facing));
    paint = mix(paint, uPaintFacing.rgb, 0.6 * square(square(facing)));
    paint = mix(vColor.rgb, paint, tint);

    vec4 decal = texture(tMain, vUv);
    paint = paint * (1.0 - decal.a * uDecalColor.a) + decal.rgb * uDecalColor.rgb * uDecalColor.a;

    vec4 sponsor = texture(tSecond, vUv2);
    return (paint * (1.0 - sponsor.a) + sponsor.rgb) * mix(vec3(1.0), vColor.rgb, tint);
}

// Wear begins in the dents and spreads with the damage, in scrapes along the car: first to primer, then to metal.
void scuff(inout vec3 color, inout vec3 finish) {
    float damage = uSurface.z;
    float wear = 0.6 * sqrt(damage) + 0.22 * (1.0 - 0.5 * damage) * smoothstep(0.01, 0.16, vDent.w);
    if (wear > 0.01) {
        vec3 place = vDent.xyz;
        float patches = noise(place * vec3(3.5, 4.5, 2.2));
        float scrapes = noise(place * vec3(38.0, 60.0, 7.0) + patches * 5.0);
        float depth = (0.62 * patches + 0.38 * scrapes + wear * 0.62 - 0.98) * finish.z;

        float dull = smoothstep(-0.22, 0.0, depth) * saturate(wear * 4.0) * finish.z;
        float primed = smoothstep(0.0, 0.02, depth);
        float bare = smoothstep(0.06, 0.09, depth);

        color *= 1.0 - 0.2 * dull - 0.15 * damage * damage;
        color *= 1.0 - buckling() * (0.1 + 0.3 * (1.0 - smoothstep(0.0, 0.22, folds())));
        color = mix(mix(color, primer, primed), bareMetal * (0.7 + 0.4 * scrapes), bare);
        finish.x = mix(finish.x * (1.0 - 0.3 * dull - 0.4 * primed), 0.6, bare);
        finish.y = max(finish.y, 0.6 * bare);
    }
}
