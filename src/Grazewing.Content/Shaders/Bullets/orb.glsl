// A large slow orb: a burning shell at its hit radius, dark glass within, and a small hot heart.
#include "lib/bullet_sprite.glsl"

uniform float _LxPow;      // how tightly the shell's light hugs it, inside and out
uniform float _R, _G, _B;  // how soon each channel burns out as the heat rises: the orb's hue

const float REACH = 1.55;

#ifdef VERTEX
void main()
{
    // uv2.y fades it in while it is still harmless, and out at the end.
    placeSprite(12.0, REACH, 0.0, 5.5, spriteUv2().y);
    vShape.w *= mix(0.35, 1.0, sqrt(vShape.z));
}
#else
vec4 paint()
{
    float d = length(vPoint), blur = vShape.x;
    vec3 hue = vec3(_R, _G, _B);

    float shell = pow(saturate(d / 0.9), 2.0 * _LxPow) * (0.3 + 0.35 * inside(0.05, abs(d - 0.86), blur + 0.08) * vShape.z);
    float heart = saturate(1.0 - d / 0.62);
    float heat = 0.075 + shell + heart * heart * (0.5 + 1.6 * vShape.z);
    vec3 glass = saturate(hue * heat - vec3(0.0, 0.22, 0.24));

    vec4 color = vec4(BULLET_RED, 0.3) * pow(saturate((REACH - d) / (REACH - 0.85)), _LxPow) * vShape.z;
    color = mix(color, vec4(BULLET_DARK, 0.9), inside(1.08, d, blur + 0.03) * 0.85);
    return mix(color, vec4(glass, 0.94), inside(0.98, d, blur + 0.02));
}
#endif
