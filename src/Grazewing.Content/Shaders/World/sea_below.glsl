// Open water, with the sun's or the moon's glitter on it.
#include "lib/sea.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 direction = seen(-1.0);
    vec4 water = ripples(0.27, 0.006) - 0.5;

    // Each patch of water goes through the two phases in its own time.
    vec2 phases = abs(fract(uTime * 0.16 + water.a * 3.0 + vec2(0.0, 0.25)) * 4.0 - 2.0) - 1.0;
    float slope = dot(water.rg, phases) * 1.9;
    float near = saturate(-direction.y * 9.0 - 0.08);

    // The path of light lies under the disc, and breaks up on the slopes that face it.
    vec2 miss = vec2(direction.x - uOrb.x + water.g * 0.16, (direction.y + uOrb.y) * 0.33);
    float path = 1.0 / (1.0 + 170.0 * dot(miss, miss));
    float glitter = path * (0.18 + saturate(slope * 4.0 + path * 0.8 - 0.65)) * (0.76 + 0.1 * _LightStrength);

    vec3 waves = (uHaze - uSea) * (slope * (0.26 + 0.14 * uNight) + water.a * 0.24) + (uHalo + 0.25) * glitter;
    fragColor = vec4(gradient(-direction.y, false) + halo(direction) + waves * near, 1.0);
}
#endif
