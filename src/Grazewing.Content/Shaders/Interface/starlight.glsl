// A still night with a glow along its foot, for the ending to stand before.
#include "lib/widget.glsl"

#ifdef FRAGMENT
// Three numbers from 0 to 1. They are mixed as whole numbers, so every graphics card shows the same sky.
vec3 chanceOf(vec2 cell)
{
    uint bits = uint(cell.x + 1024.0) * 73856093u ^ uint(cell.y + 1024.0) * 19349663u;
    bits = (bits ^ (bits >> 15u)) * 1540483477u;
    bits = (bits ^ (bits >> 13u)) * 1540483477u;
    return vec3((uvec3(bits) >> uvec3(2u, 12u, 22u)) & 1023u) / 1023.0;
}

void main()
{
    const float CELL = 34.0;
    vec2 cell = floor(vPoint / CELL);
    vec3 chance = chanceOf(cell);
    float apart = length(vPoint - (cell + 0.15 + 0.7 * chance.xy) * CELL);
    float star = pow(chance.z, 7.0) * (0.75 + 0.25 * sin(uTime * 2.0 + 40.0 * chance.x)) * saturate(1.9 - apart);

    // The stars keep clear of the words.
    vec2 place = vPoint / uSize.y;
    star *= smoothstep(0.3, 0.6, length(place * vec2(0.8, 1.0)));
    float glow = exp(-3.2 * length((place - vec2(0.0, -0.62)) * vec2(0.42, 1.0)));
    fragColor = over(vec4(0.0), 0.8 * NAVY + glow * vec3(0.05, 0.42, 0.72) + star, uTint.a);
}
#endif
