#ifdef VERTEX
uniform mat4 uBones[48];

// From a skinned mesh's resting vertex to the world.
mat4 skinToWorld()
{
    return uModel * (uBones[int(aSkin.x)] * (1.0 - aSkin.z) + uBones[int(aSkin.y)] * aSkin.z);
}
#endif
