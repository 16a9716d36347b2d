// One feather of light: a pointed vane with a bright shaft, and a flame that licks out from its tip. vValue is its row.
#include "lib/player_sprite.glsl"

uniform float _FBM_SpeedX;  // how fast the flame runs outward
uniform float _PowDist_Add; // how far it flares: 0.15 at rest, 0.3 in a boost, 0.45 after a full volley
uniform vec4 _EdgeColor;
uniform vec4 _VaneColor;
uniform vec4 _ShaftColor;
uniform vec4 _FlameColor;   // premultiplied

#ifdef FRAGMENT
void main()
{
    // A feather that points at the camera is shortened, but never to nothing.
    float along = vPoint.x / max(vSideOn, 0.55) * 0.56 + 0.46;
    float across = abs(vPoint.y);
    float flare = saturate(_PowDist_Add / 0.3 - 0.5);

    float t = saturate(along);
    float width = 0.44 * pow(t, 0.9) * pow(1.0 - t, 0.62);
    float field = max(across - width, abs(along - 0.5) - 0.5);
    float depth = saturate(1.0 - across / max(width, 1e-3));

    float run = along * 9.0 - uTime * _FBM_SpeedX * 16.0 + vValue * 2.4;
    float flicker = 0.5 + 0.32 * sin(run + vPoint.y * 11.0) + 0.18 * sin(run * 2.3 - vPoint.y * 19.0);
    float barbs = 0.5 + 0.5 * sin((along - across * 1.5) * 34.0);

    float heat = depth * (1.15 - 0.75 * t) + 0.16 * flicker + 0.08 * barbs + 0.3 * flare;
    vec3 vane = mix(_VaneColor.rgb, _ShaftColor.rgb, smoothstep(0.3, 0.85, heat));
    vane = mix(_EdgeColor.rgb, vane, smoothstep(0.0, 0.045, -field));

    float reach = _PowDist_Add * (0.55 + 0.9 * flicker) * (0.3 + t);
    float flame = saturate(1.0 - length(vec2(max(across - width, 0.0), 0.6 * (along - t))) / reach);
    flame *= flame * smoothstep(1.0, 0.85, max(abs(vPoint.x), across));

    float cover = inside(field) * smoothstep(0.0, 0.2, along) * 0.94;
    fragColor = mix(_FlameColor * flame * (0.7 + 0.5 * flare), vec4(vane, 1.0), cover) * vFade;
}
#endif
