// The plain bullet: a hot centre in a red body the size of its hit radius, a dark rim, a halo and a streak.
#include "lib/bullet_sprite.glsl"

uniform float _CamDistMax;   // how far from the player a bullet keeps some of its heat
uniform float _CamAlphaMin;  // how much of its brightness is left there
uniform float _CamAlphaMul;  // brightness at every range
uniform float _LxPow;        // how tightly the halo hugs the body
uniform float _R, _G, _B;    // the body's hue: 6 is a channel at its full
uniform float _A;            // opacity
uniform float uCrowding;     // from 0 with a few bullets in the air to 1 with a thousand

const float REACH = 2.1;

flat varying vec3 vBody;
flat varying vec4 vCore;  // its colour and radius

#ifdef VERTEX
void main()
{
    // uv2: how squarely the bullet flies at or from the camera; its fading.
    vec2 uv2 = spriteUv2();
    float sideways = sqrt(max(1.0 - uv2.x * uv2.x, 0.0));

    // The thicker the pattern, the closer the heat keeps to her: a lone shot must be seen coming.
    float halfway = (2.2 + _CamDistMax * 0.025) * (2.4 - 1.4 * uCrowding);

    // The halo is cut off where it has become too faint to see, which for a far bullet is at once.
    float near = max(spriteNearness(halfway), 0.01);
    float reach = REACH - (REACH - 0.6) * pow(0.012 / (near * near), 1.0 / _LxPow);
    placeSprite(20.0, reach, 1.0 + 4.0 * sideways, halfway, _A * uv2.y);

    float brightness = mix(_CamAlphaMin, 1.0, vShape.z) * _CamAlphaMul;
    vec3 cooling = mix(BULLET_FAR / BULLET_RED * 1.15, vec3(1.0), smoothstep(0.0, 0.45, vShape.z + daylight()));
    vBody = saturate(vec3(_R, _G, _B) * 0.18 - 0.1) * cooling;

    // Until it is close, its centre is a mere spark.
    vCore = vec4(mix(BULLET_RED, BULLET_HOT, saturate(brightness * 1.1 + 0.4)), 0.38 + 0.25 * smoothstep(0.6, 1.0, vShape.z));
    vShape.w *= mix(0.55, 1.0, saturate(brightness * 2.0));
}
#else
vec4 paint()
{
    float d = length(vPoint), blur = vShape.x;
    float body = inside(0.98, d, blur + 0.08);
    float rim = inside(1.15, d, blur + 0.08);

    float halo = pow(saturate((REACH - d) / (REACH - 0.6)), _LxPow) * vShape.z * vShape.z;
    float left = saturate(1.0 - vPoint.x / vShape.y);
    float streak = vPoint.x > 0.0 ? left * saturate(left - abs(vPoint.y)) : 0.0;

    vec4 color = vec4(vBody * (0.9 * halo + 0.8 * streak), 0.25 * halo + 0.55 * streak);
    color = mix(color, vec4(BULLET_DARK, 0.9), rim * (0.6 + 0.3 * vShape.z));
    color = mix(color, vec4(mix(vBody, vCore.rgb, inside(vCore.a, d, blur + 0.1 + 0.6 * vCore.a)), 1.0), body);
    return saturate(color);
}
#endif
