// The round shot: a white star in a ring as wide as what it hits, and a tail when seen from the side. vValue fades it out.
#include "lib/player_sprite.glsl"

const float HIT_RADIUS = 2.0 / 8.4;

#ifdef FRAGMENT
void main()
{
    vec2 p = vPoint / HIT_RADIUS;
    float radius = length(p);
    float behind = saturate(-p.x / (0.6 + 3.5 * vSideOn));
    float drop = p.x > 0.0 ? radius : max(abs(p.y) / max(1.0 - behind, 1e-3), behind * 0.56);
    drop = mix(radius, drop, smoothstep(0.1, 0.3, vSideOn));
    float body = smoothfall(0.42, 0.56, drop);

    vec2 ray = abs(p);
    float star = saturate(1.0 - (sqrt(ray.x) + sqrt(ray.y)) / 1.35);
    float ring = smoothfall(0.02, 0.09, abs(radius - 0.9));
    float halo = saturate(1.0 - radius / 2.2);

    float heat = max(1.25 - drop * 1.8, 0.42 + star);
    float cover = max(max(body, smoothstep(0.0, 0.15, star)), 0.55 * ring);
    fragColor = playerGlow(heat, cover, 0.6 * halo * halo * halo) * vValue * vFade;
}
#endif
