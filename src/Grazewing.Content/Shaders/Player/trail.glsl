// The homing lasers and the crescent blades. The vertex alpha is 1 at a laser's head and on a blade's cutting edge.
#include "lib/player_light.glsl"

uniform vec4 _Heat; // at alpha 0 and at alpha 1; how quickly the alpha covers; the brightness

varying float vAlpha;

#ifdef VERTEX
void main()
{
    vAlpha = aColor.a;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
void main()
{
    fragColor = vec4(playerLight(mix(_Heat.x, _Heat.y, vAlpha)) * _Heat.w, 1.0) * saturate(vAlpha * _Heat.z);
}
#endif
