// As its light falls to 0, its glare dies down and leaves the moon.
#define RADIUS mix(MOON_RADIUS, 0.055, _LightStrength)
#include "lib/orb.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 sun = vec3(1.0, 0.9, 0.68) * aura() * 0.45 + disc() * vec3(1.0, 0.97, 0.88);
    fragColor = mix(moon(), vec4(sun, 0.0), _LightStrength);
}
#endif
