// Fills what the blocks and the seas leave open: the belt around the horizon.
#include "lib/sky.glsl"

varying vec3 vDirection;

#ifdef VERTEX
void main()
{
    vDirection = aPosition;
    vec4 clip = uViewProjection * vec4(aPosition, 0.0);
    gl_Position = clip.xyww;
}
#else
void main()
{
    fragColor = vec4(skyColor(normalize(vDirection)), 1.0);
}
#endif
