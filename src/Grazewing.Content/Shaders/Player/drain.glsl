// An orb of grazed energy: a small four-pointed star, which nobody could take for a bullet.
#include "lib/player_sprite.glsl"

#ifdef FRAGMENT
void main()
{
    vec2 ray = abs(vPoint);
    float star = saturate(1.0 - (sqrt(ray.x) + sqrt(ray.y)) / 0.85);
    float halo = saturate(1.0 - length(vPoint) / 0.7);
    fragColor = playerGlow(0.3 + star * 1.7, smoothstep(0.0, 0.12, star), 0.7 * halo * halo) * vFade;
}
#endif
