// A block as the sun's cameras see it: depth alone.
#include "lib/common.glsl"

void main()
{
#ifdef VERTEX
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
#endif
}
