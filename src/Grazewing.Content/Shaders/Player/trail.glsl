// The homing lasers and the crescent blades. The vertex alpha is 1 at a laser's head and on a blade's cutting edge.
#include "lib/player_light.glsl"

uniform vec4 _Heat;   // at alpha 0 and at alpha 1; how quickly the alpha covers; how closely the light keeps to alpha 1
uniform float _Droop; // how far the clear edge hangs down the screen: a blade is seen edge on, and would be a mere line
uniform float _Widen; // what a laser's head gains in radius per unit of distance, so that it never thins to a hair

varying float vAlpha;

#ifdef VERTEX
void main()
{
    vAlpha = aColor.a;

    // A blade is 17 rings of 4 corners, and tapers to both tips.
    float swell = saturate(sin(PI * float(gl_VertexID / 4 % 17 - 1) / 14.0));
    vec3 position = aPosition - uCameraUp * (_Droop * swell * swell * step(vAlpha, 0.0));
    position += aNormal * (_Widen * min(vAlpha, (1.0 - vAlpha) * 9.0) * distance(position, uCameraPosition));
    gl_Position = uViewProjection * vec4(position, 1.0);
}
#else
void main()
{
    float light = vAlpha * mix(1.0, vAlpha * vAlpha * vAlpha, _Heat.w);
    fragColor = vec4(playerLight(mix(_Heat.x, _Heat.y, light)), 1.0) * saturate(light * _Heat.z);
}
#endif
