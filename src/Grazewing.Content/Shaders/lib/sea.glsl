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
// The ripples where a direction meets the water, swaying as if a swell went through them.
vec4 ripples(vec3 direction, float scale, float sway)
{
    vec2 place = uCameraPosition.xz / 130.0 + direction.xz / abs(direction.y);
    vec2 swell = abs(fract(place.yx * 1.3 + place * 0.6 + uTime * 0.09) * 2.0 - 1.0);
    return texture(_Ripples, place * scale + swell * swell * (3.0 - 2.0 * swell) * sway + uTime * vec2(0.0015, 0.003));
}
#endif
