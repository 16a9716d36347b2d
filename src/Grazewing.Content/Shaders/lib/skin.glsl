#ifdef VERTEX
// In a block, since as plain uniforms the bones would leave too little room for the bullets' lights on some drivers.
layout(std140) uniform Bones
{
    mat4 uBones[48];
};

// From a skinned mesh's resting vertex to the world.
mat4 skinToWorld()
{
    // Few vertices have a second bone. A loop that ends early is the only branch that a software renderer really skips.
    mat4 bend = mat4(0.0);
    vec3 bone = vec3(aSkin.x, 1.0 - aSkin.z, aSkin.z);
    do
    {
        bend += uBones[int(max(bone.x, 0.0))] * bone.y;
        bone = vec3(aSkin.y, bone.z, 0.0);
    } while (bone.y > 0.0);
    return uModel * bend;
}
#endif
