// A model as the sun's cameras see it: depth alone.
#include "lib/model.glsl"

void main()
{
#ifdef VERTEX
    gl_Position = uViewProjection * modelToWorld() * vec4(aPosition, 1.0);
#endif
}
