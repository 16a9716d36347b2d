// A particle of the exhaust or of the death burst: a splinter along its direction.
#include "lib/player_sprite.glsl"

#ifdef FRAGMENT
void main()
{
    float thinness = mix(2.2, 5.0, vSideOn);
    float shape = saturate(1.0 - abs(vPoint.x) * mix(2.2, 1.0, vSideOn) - abs(vPoint.y) * thinness);
    float halo = saturate(1.0 - length(vPoint));
    fragColor = playerGlow(0.3 + shape * 1.2, smoothstep(0.0, 0.25, shape), 0.3 * halo * halo) * vFade;
}
#endif
