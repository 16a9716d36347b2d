// What the two seas share: a belt of directions, and where a direction meets the water.
#include "lib/sky.glsl"

uniform sampler2D _Ripples;
uniform float _LightStrength;  // how brightly the ripples shine

// Where the line of sight meets a level plane a unit above or below the eye. Each corner is moved out onto that plane, so that
// the place is exact between the corners too, and costs a pixel no division.
varying vec2 vOnPlane;

// The camera's place on the ripples, and how far the swell and the drift have gone: the same over the whole sea, and worked
// out at the corners, since the device would otherwise work them out again for every block of pixels.
flat varying vec2 vPlaceShift;
flat varying vec3 vClock;

#ifdef VERTEX
// What each sea's own pixels share, worked out here for the same reason.
void atCorners();

void main()
{
    // Neither band reaches the horizon, where the plane would be met at infinity.
    float reach = 1.0 / abs(aPosition.y);
    vOnPlane = aPosition.xz * reach;
    gl_Position = atInfinity(aPosition) * reach;
    vPlaceShift = uCameraPosition.xz / 130.0;
    vClock = uTime * vec3(0.09, 0.0015, 0.003);
    atCorners();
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
    vec2 place = vPlaceShift + vOnPlane;
    vec2 swell = abs(fract(place.yx * 1.3 + place * 0.6 + vClock.x) * 2.0 - 1.0);
    return texture(_Ripples, place * scale + swell * swell * (3.0 - 2.0 * swell) * sway + vClock.yz);
}
#endif
