// What the two seas share: a belt of directions, and where a direction meets the water.
#include "lib/sky.glsl"

uniform sampler2D _Ripples;
uniform float _LightStrength;  // how brightly the ripples shine

// Where the line of sight meets a level plane a unit above or below the eye. Each corner is moved out onto that plane, so that
// the place is exact between the corners too, and costs a pixel no division.
varying vec2 vOnPlane;

#ifdef VERTEX
void main()
{
    // Neither band reaches the horizon, where the plane would be met at infinity.
    float reach = 1.0 / abs(aPosition.y);
    vOnPlane = aPosition.xz * reach;
    gl_Position = atInfinity(aPosition) * reach;
}
#else
// The unit direction towards that place; rise is 1 for the sea above and -1 for the one below.
vec3 seen(float rise)
{
    return vec3(vOnPlane.x, rise, vOnPlane.y) * inversesqrt(1.0 + dot(vOnPlane, vOnPlane));
}

// The ripples where a direction meets the water, swaying as if a swell went through them.
vec4 ripples(float scale, float sway)
{
    vec2 place = uCameraPosition.xz / 130.0 + vOnPlane;
    vec2 swell = abs(fract(place.yx * 1.3 + place * 0.6 + uTime * 0.09) * 2.0 - 1.0);
    return texture(_Ripples, place * scale + swell * swell * (3.0 - 2.0 * swell) * sway + uTime * vec2(0.0015, 0.003));
}
#endif
