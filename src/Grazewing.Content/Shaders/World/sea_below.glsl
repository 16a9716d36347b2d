// Open water, with the sun's or the moon's glitter on it.
#include "lib/sea.glsl"

flat varying vec2 vPhase;   // where each of the two phases of the waves has got to
flat varying vec4 vSwing;   // how far a slope takes the colour from the sea's towards the haze's; the glitter's strength
flat varying vec4 vGlint;   // the glitter's colour; how much of the patches shows

#ifdef VERTEX
void atCorners()
{
    vPhase = uTime * 0.16 + vec2(0.0, 0.25);
    vSwing = vec4((uHaze - uSea) * (0.26 + 0.14 * uNight), 0.76 + 0.1 * _LightStrength);
    vGlint = vec4(uHalo + 0.25, 0.24 / (0.26 + 0.14 * uNight));
}
#else
void main()
{
    vec3 direction = seen(-1.0);
    vec4 water = ripples(0.27, 0.006) - 0.5;

    // Each patch of water goes through the two phases in its own time.
    vec2 phases = abs(fract(vPhase + water.a * 3.0) * 4.0 - 2.0) - 1.0;
    float slope = dot(water.rg, phases) * 1.9;
    float near = saturate(-direction.y * 9.0 - 0.08);

    // The path of light lies under the disc, and breaks up on the slopes that face it. It shares a division with the halo.
    vec2 miss = vec2(direction.x - uOrb.x + water.g * 0.16, (direction.y + uOrb.y) * 0.33);
    float around = 27.0 - 26.0 * dot(direction, uOrb), spread = 1.0 + 170.0 * dot(miss, miss);
    float both = 1.0 / (around * spread);
    float path = around * both;
    float glitter = path * (0.18 + saturate(slope * 4.0 + path * 0.8 - 0.65)) * vSwing.a;

    vec3 waves = vSwing.rgb * (slope + water.a * vGlint.a) + vGlint.rgb * glitter;
    fragColor = vec4(gradient(-direction.y, false) + uHalo * (0.5 * spread * both) + waves * near, 1.0);
}
#endif
