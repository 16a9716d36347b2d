// A still night with a glow along its foot, for the ending to stand before.
#include "lib/widget.glsl"

#ifdef FRAGMENT
void main()
{
    const float CELL = 34.0;
    vec2 cell = floor(vPoint / CELL);
    vec3 chance = fract(sin(cell.x * vec3(12.9, 39.3, 73.1) + cell.y * vec3(78.2, 11.1, 52.2)) * 43758.5);
    float apart = length(vPoint - (cell + 0.15 + 0.7 * chance.xy) * CELL);
    float star = pow(chance.z, 7.0) * (0.75 + 0.25 * sin(uTime * 2.0 + 40.0 * chance.x)) * saturate(1.9 - apart);

    // The stars keep clear of the words.
    vec2 place = vPoint / uSize.y;
    star *= smoothstep(0.3, 0.6, length(place * vec2(0.8, 1.0)));
    float glow = exp(-3.2 * length((place - vec2(0.0, -0.62)) * vec2(0.42, 1.0)));
    fragColor = over(vec4(0.0), 0.8 * NAVY + glow * vec3(0.05, 0.42, 0.72) + star, uTint.a);
}
#endif
