// A particle of the exhaust or of the death burst: a splinter along its direction. vValue is its boldness.
#include "lib/player_sprite.glsl"

#ifdef FRAGMENT
void main()
{
    vec2 p = abs(vPoint) * vec2(1.0, mix(2.4, 3.0, vSideOn) / vValue);
    float shape = saturate(1.0 - p.x - p.y);
    float halo = saturate(1.0 - length(vPoint));
    fragColor = playerGlow(0.35 + shape * 1.3, smoothstep(0.0, 0.25, shape), 0.6 * vValue * halo * halo) * sqrt(saturate(vFade));
}
#endif
