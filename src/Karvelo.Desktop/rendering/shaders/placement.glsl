// Where a mesh's vertex is in the world, by its entity or by its bone.
layout(location = 0) in vec3 aPosition;

#ifdef SKINNED
layout(location = 7) in float aBone;
uniform vec4 uBones[144];

mat4x3 placement() {
    int row = int(aBone) * 3;
    return transpose(mat3x4(uBones[row], uBones[row + 1], uBones[row + 2]));
}
#else
uniform mat4 uModel;

mat4x3 placement() { return mat4x3(uModel); }
#endif
