// The face of a batched box that a vertex is a corner of. The second uv holds its width and height.
#include "lib/common.glsl"

#ifdef VERTEX
// A place for the corners of a face that is not to be drawn.
const vec4 NOWHERE = vec4(0.0, 0.0, 2.0, 1.0);

vec3 oppositeCorner()
{
    vec3 up = aNormal.y == 0.0 ? vec3(0.0, 1.0, 0.0) : vec3(0.0, 0.0, aNormal.y);
    vec2 across = (1.0 - 2.0 * aUv) * aUv2;
    return aPosition + cross(aNormal, up) * across.x + up * across.y;
}
#endif
