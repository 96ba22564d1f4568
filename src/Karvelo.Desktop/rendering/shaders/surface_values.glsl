// What surface.vert hands to surface.frag. Each defines HANDED as its own end of the way.
HANDED vec4 vColor;
HANDED vec2 vUv;
HANDED vec3 vAmbient;
HANDED vec3 vSun;
HANDED vec4 vHaze;     // w: the share of it that covers the surface
HANDED vec3 vStaticShadow;
HANDED vec3 vMovingShadow;
HANDED vec4 vFromAbove;  // its place in the maps that are seen from above, its height, its share of lamplight
HANDED vec2 vDetailUv;
HANDED vec3 vFromEye;
HANDED vec3 vNormal;
HANDED vec4 vInMirror;   // its place in the picture before dividing by w, and the mirror's strength in z

// A triangle lies on one part, whose finish is the same at all its corners.
flat HANDED vec3 vFinish;  // gloss, metal, tint
flat HANDED float vGlow;
flat HANDED float vCover;  // 0 to add light and 1 to cover

// Light that is worked out for each pixel.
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
