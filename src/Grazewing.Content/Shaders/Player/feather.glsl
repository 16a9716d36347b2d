// One feather of light: a pointed vane with a bright shaft, and a flame that licks out from its tip. vValue is its row.
// A wing cuts each feather's square down across to what this can show (Wings.Breadth): what reaches further must widen that.
#include "lib/player_sprite.glsl"

uniform float _FBM_SpeedX;  // how fast the flame runs outward
uniform float _PowDist_Add; // how far it flares: 0.15 at rest, 0.3 in a boost, 0.45 after a full volley
uniform float _VaneCover;   // how much the vane hides of the night; by day it hides more, to stand out from the stone
uniform vec4 _EdgeColor;
uniform vec4 _VaneColor;
uniform vec4 _ShaftColor;
uniform vec4 _FlameColor;   // premultiplied

#ifdef FRAGMENT
void main()
{
    // A feather that points at the camera is shortened, but never to nothing.
    float along = vPoint.x / max(vSideOn, 0.55) * 0.53 + 0.47;
    float across = abs(vPoint.y);
    float flare = saturate(_PowDist_Add / 0.3 - 0.5);

    float t = saturate(along);
    float width = 0.5 * t * pow(1.0 - t, 0.95) * (0.75 + 0.5 * t);
    float field = max(across - width, abs(along - 0.5) - 0.5);
    float depth = saturate(1.0 - across / max(width, 1e-3));

    float run = along * 9.0 - uTime * _FBM_SpeedX * 16.0 + vValue * 2.4;
    float flicker = 0.5 + 0.32 * sin(run + vPoint.y * 11.0) + 0.18 * sin(run * 2.3 - vPoint.y * 19.0);
    float barbs = fract((along - across * 1.6) * 5.0 - uTime * _FBM_SpeedX * 1.5);

    // By day a dark edge holds it together, the more so the smaller it is seen.
    float day = saturate(uSun.w * 2.5 - 1.1), small = saturate(fwidth(along) * 110.0);
    vec3 edge = _EdgeColor.rgb * mix(vec3(1.0), vec3(0.4, 0.36, 0.62), day * small * small);

    // It is white at the root and deepens towards the tip, in chevrons that drift outward.
    float heat = 1.25 - 1.15 * t + 0.3 * depth - 0.28 * barbs + 0.35 * flare - 0.22 * day;
    vec3 vane = mix(mix(_EdgeColor.rgb, _VaneColor.rgb, saturate(heat * 2.2)), _ShaftColor.rgb, smoothstep(0.5, 1.0, heat));
    float shaft = inside(across - 0.02 * (1.0 - t)), within = inside(field + 0.022 + 0.012 * day * small);
    vane = mix(edge, mix(vane, _ShaftColor.rgb, shaft * 0.9), within);

    float reach = _PowDist_Add * (0.25 + 1.3 * flicker) * (0.15 + t);
    float flame = saturate(1.0 - length(vec2(max(across - width, 0.0), 0.6 * (along - t))) / reach);
    flame *= flame * smoothfall(0.7, 1.0, length(vPoint));

    // Only the root, the shaft and the edge are solid: what she aims at shows through the rest.
    float solid = max(max(shaft, 0.9 * (1.0 - within)), saturate(1.25 - 2.4 * t));
    float body = inside(field);
    float cover = body * smoothstep(0.0, 0.2, along) * mix(max(_VaneCover, 0.8 * day), 0.97, solid);
    fragColor = mix(_FlameColor * flame * (0.3 + 0.7 * flare) * (1.0 - 0.8 * body), vec4(vane, 1.0), cover) * vFade;
}
#endif
