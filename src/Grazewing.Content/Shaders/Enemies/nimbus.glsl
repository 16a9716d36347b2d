// Pale light behind a boss, in slowly turning rays, against which its dark metal and red bullets both stand out.
#include "lib/common.glsl"

uniform float _Radius;

varying vec2 vPoint;
flat varying vec3 vTurn;  // the cosine and sine of the rays' turn; opacity

#ifdef VERTEX
void main()
{
    // It stands behind the boss, grown to look as if it stood beside it.
    vec3 seen = uModel[3].xyz - uCameraPosition;
    float range = length(seen);
    vPoint = aUv * 2.0 - 1.0;
    vTurn = vec3(cos(uTime * 0.06), sin(uTime * 0.06), smoothstep(1.3, 2.8, range / _Radius));

    // Close up the boss needs no help, and the light would fill the picture.
    vec3 corner = (uCameraRight * vPoint.x + uCameraUp * vPoint.y) * _Radius * sqrt(vTurn.z);
    gl_Position = uViewProjection * vec4(uCameraPosition + (seen + corner) * (1.0 + 0.6 * _Radius / range), 1.0);
}
#else
const vec3 PALE = vec3(1.0, 0.96, 0.94);
const vec3 DUSK = vec3(0.6, 0.5, 1.0);

void main()
{
    float radius = length(vPoint);

    // Doubling the bearing three times makes sixteen rays.
    float rays = dot(vPoint, vTurn.xy) / (radius + 1e-4);
    rays = 2.0 * rays * rays - 1.0;
    rays = 2.0 * rays * rays - 1.0;
    rays = 2.0 * rays * rays - 1.0;
    rays *= rays;

    float glow = saturate(1.0 - radius / (0.8 + 0.2 * rays * rays));
    float light = smoothstep(-0.05, 0.8, glow) * saturate(glow * 12.0);
    fragColor = vec4(mix(DUSK, PALE, saturate(glow * 1.5)), 0.85) * (light * 0.9 * vTurn.z);
}
#endif
