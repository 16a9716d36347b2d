// One talon of the claw strike: a curved sliver, hottest along its outer edge. vValue fades it out.
#include "lib/player_sprite.glsl"

#ifdef FRAGMENT
void main()
{
    float along = vPoint.x / max(vSideOn, 0.6) * 0.62 + 0.4;
    float t = saturate(along);
    float across = vPoint.y - 0.42 * t * (0.75 - t);
    float width = 0.2 * sqrt(t) * (1.0 - t);
    float field = max(abs(across) - width, abs(along - 0.5) - 0.5);

    float heat = 0.72 + 0.5 * across / max(width, 1e-3);
    float halo = saturate(1.0 - length(vec2(max(abs(across) - width, 0.0), along - t)) / 0.16);
    halo *= halo * smoothfall(0.85, 1.0, abs(vPoint.x));
    fragColor = playerGlow(heat, inside(field), 0.55 * halo) * smoothstep(0.0, 0.2, along) * vValue * vFade;
}
#endif
