// The homing lasers and the crescent blades. The vertex alpha is 1 at a laser's head and on a blade's cutting edge.
#include "lib/player_light.glsl"

uniform vec4 _Heat;   // at alpha 0 and at alpha 1; how quickly the alpha covers; the brightness
uniform float _Droop; // how far the clear edge hangs down the screen: a blade is seen edge on, and would be a mere line

varying float vAlpha;

#ifdef VERTEX
void main()
{
    vAlpha = aColor.a;
    gl_Position = uViewProjection * vec4(aPosition - uCameraUp * _Droop * step(vAlpha, 0.0), 1.0);
}
#else
void main()
{
    fragColor = vec4(playerLight(mix(_Heat.x, _Heat.y, vAlpha)) * _Heat.w, 1.0) * saturate(vAlpha * _Heat.z);
}
#endif
