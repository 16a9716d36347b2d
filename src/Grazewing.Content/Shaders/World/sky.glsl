// Fills what the blocks and the seas leave open.
#include "lib/sky.glsl"

varying vec3 vDirection;

#ifdef VERTEX
void main()
{
    vec2 screen = aUv * 2.0 - 1.0;
    vDirection = uCameraForward + uCameraRight * screen.x * uLens.x + uCameraUp * screen.y * uLens.y;
    gl_Position = vec4(screen, 1.0, 1.0);
}
#else
void main()
{
    fragColor = vec4(skyColor(normalize(vDirection)), 1.0);
}
#endif
