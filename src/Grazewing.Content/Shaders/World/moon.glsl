// The moon, which fades with its light.
#define RADIUS MOON_RADIUS
#include "lib/orb.glsl"

#ifdef FRAGMENT
void main()
{
    fragColor = moon() * _LightStrength;
}
#endif
