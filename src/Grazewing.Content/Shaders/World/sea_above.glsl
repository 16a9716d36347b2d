// The mirror sea, seen from beneath: a slow net of light across the sky.
#include "lib/sea.glsl"

flat varying vec3 vLight;

#ifdef VERTEX
void atCorners()
{
    vLight = mix(uHaze, vec3(0.2, 0.42, 0.62), uNight) * (0.36 + 0.12 * _LightStrength);
}
#else
void main()
{
    vec3 direction = seen(1.0);
    vec4 water = ripples(0.26, 0.014);
    float near = saturate(direction.y * 4.0 - 0.7);

    float shine = (water.b + 0.3) * (water.a * 2.4 - 0.5) - 0.2;
    fragColor = vec4(gradient(direction.y, true) + halo(direction) + vLight * shine * near, 1.0);
}
#endif
