// What the two seas share: a belt of directions, and where a direction meets the water.
#include "lib/sky.glsl"

uniform sampler2D _Ripples;
uniform float _LightStrength;  // how brightly the ripples shine

varying vec3 vDirection;

#ifdef VERTEX
void main()
{
    vDirection = aPosition;
    gl_Position = atInfinity(aPosition);
}
#else
// In units of the sea's distance from the run.
vec2 onWater(vec3 direction)
{
    return uCameraPosition.xz / 130.0 + direction.xz / abs(direction.y);
}
#endif
