// As its light falls to 0, the moon slides across it and leaves the corona.
#define RADIUS 0.055
#include "lib/orb.glsl"

#ifdef FRAGMENT
void main()
{
    float moon = disc((vPlace - vec2(1.8, 1.2) * _LightStrength) / 1.01) * disc(vPlace / 1.01);
    float angle = atan(vPlace.y, vPlace.x);
    float streamers = 0.85 + 0.1 * sin(angle * 5.0 + uTime * 0.1) + 0.05 * sin(angle * 13.0 - uTime * 0.17);
    float glow = aura();
    vec3 corona = vec3(0.45, 0.58, 0.9) * glow * streamers * 0.75 + pow(glow, 9.0) * 0.9;
    vec3 light = mix(corona, vec3(1.0, 0.9, 0.68) * glow * 0.34, _LightStrength) + disc(vPlace) * vec3(1.0, 0.97, 0.88);
    fragColor = mix(vec4(light, 0.0), vec4(mix(uZenith, uMiddle + uHalo * 0.5, _LightStrength), 1.0), moon);
}
#endif
