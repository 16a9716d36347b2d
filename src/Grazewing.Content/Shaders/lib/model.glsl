// The vertex of a mesh from the model kit, rigid or skinned.
#include "lib/common.glsl"
#include "lib/skin.glsl"

#ifdef VERTEX
#define aGlow aUv.x               // how much of the colour is the surface's own light
#define aSwell vec3(aUv.y, aUv2)  // the smooth normal, even on a faceted surface

mat4 modelToWorld()
{
    return aSkin.x < 0.0 ? uModel : skinToWorld();
}

// For a coat over a surface that is already drawn: a little nearer the camera, so that it wins the depth test.
vec4 overSurface(vec3 world)
{
    return uViewProjection * vec4(mix(world, uCameraPosition, 0.001), 1.0);
}
#endif
