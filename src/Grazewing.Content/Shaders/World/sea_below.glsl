// Open water, with the sun's or the moon's glitter on it.
#include "lib/sea.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 direction = normalize(vDirection);
    vec2 place = onWater(direction);
    vec4 swell = texture(_Ripples, place * 0.21 + uTime * vec2(0.002, 0.005));
    vec4 chop = texture(_Ripples, place * 0.83 + swell.rg * 0.06 - uTime * vec2(0.007, -0.004));
    vec2 slope = swell.rg * 0.8 + chop.rg * 1.2 - 1.0;
    float near = saturate(-direction.y * 9.0 - 0.08);

    vec3 color = skyColor(direction);
    color += (uHaze - uSea) * (slope.y * 0.3 + (swell.a - 0.5) * 0.22) * near;

    // The path of light lies under the disc, and breaks up on the slopes that face it.
    vec3 mirrored = vec3(direction.x, -direction.y, direction.z) - uOrb;
    vec2 miss = vec2(mirrored.x + slope.x * 0.16, mirrored.y * 0.33);
    float path = 1.0 / (1.0 + 150.0 * dot(miss, miss));
    float glint = saturate(slope.y * 4.0 + path * 0.9 - 0.6);
    color += (uHalo + 0.25) * path * (0.15 + glint) * near * (0.6 + 0.5 * _LightStrength);
    fragColor = vec4(color, 1.0);
}
#endif
