// What surface.vert hands to surface.frag. Each defines HANDED as its own end of the way.
HANDED vec4 vColor;
HANDED vec2 vUv;
HANDED vec2 vLightShares;  // of the sun, by how the surface faces it, and of the sky over the ground
HANDED vec3 vPointLight;   // from a moving thing's nearest lamp
HANDED vec4 vHaze;     // w: the share of it that covers the surface
HANDED vec3 vStaticShadow;
HANDED vec3 vMovingShadow;
HANDED vec4 vFromAbove;  // its place in the maps that are seen from above, its height, its share of lamplight
HANDED vec2 vDetailUv;
HANDED vec3 vFromEye;
HANDED vec3 vNormal;
HANDED vec4 vInMirror;   // its place in the picture before dividing by w, and the mirror's strength in z

// Flat values cost next to nothing to hand on. A triangle lies on one part, whose finish is the same at all its
// corners.
flat HANDED vec3 vFinish;  // gloss, metal, tint
flat HANDED float vGlow;
flat HANDED float vCover;  // 0 to add light and 1 to cover

// The light's colours, which are the same everywhere.
flat HANDED vec3 vSunLight;
flat HANDED vec4 vTowardSun;
flat HANDED vec3 vSkyLight;
flat HANDED vec3 vGroundLight;

HANDED vec2 vUv2;
HANDED vec4 vDent;        // where the vertex was before any crash, and how far it has moved, in metres
flat HANDED vec4 vPaint;  // w: damage
flat HANDED vec3 vPaintFacing;
flat HANDED vec3 vPaintGlancing;
flat HANDED vec4 vDecalColor;

// Dents and back faces have other normals than the vertices have.
#if defined(CARPAINT) || defined(TWOSIDED)
#define LIT_BY_PIXEL
#endif
