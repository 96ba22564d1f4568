// What surface.vert hands to surface.frag. Each defines HANDED as its own end of the way.
//
// Every value handed on costs a software renderer work for each corner and each triangle, where reading a uniform in
// the fragment shader costs next to nothing; so what is the same over a whole draw is read where it is used.

uniform vec4 uColor;
uniform vec4 uSurface;  // share of fog; 0 to add light and 1 to cover; the shader's own number
uniform vec4 uPaintFacing;
uniform vec4 uPaintGlancing;
uniform vec4 uDecalColor;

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

// A triangle lies on one part, whose finish is the same at all its corners.
flat HANDED vec3 vFinish;  // gloss, metal, tint
flat HANDED float vGlow;

HANDED vec2 vUv2;
HANDED vec4 vDent;        // where the vertex was before any crash, and how far it has moved, in metres

// Dents and back faces have other normals than the vertices have.
#if defined(CARPAINT) || defined(TWOSIDED)
#define LIT_BY_PIXEL
#endif
