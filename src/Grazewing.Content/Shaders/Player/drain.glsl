// An orb of grazed energy: a small four-pointed star, which nobody could take for a bullet.
#include "lib/player_light.glsl"

varying vec2 vPoint;

#ifdef VERTEX
void main()
{
    // It swings out towards the camera too. There it shrinks, so that it never looks larger than it does beside her.
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    float size = saturate(gl_Position.w / 4.5 - 0.15);
    vPoint = (aUv * 2.0 - 1.0) / max(size, 1e-3);
}
#else
void main()
{
    vec2 ray = abs(vPoint);
    float star = saturate(1.0 - (sqrt(ray.x) + sqrt(ray.y)) / 0.85);
    float halo = saturate(1.0 - length(vPoint) / 0.7);
    fragColor = playerGlow(0.3 + star * 1.7, smoothstep(0.0, 0.12, star), 0.7 * halo * halo);
}
#endif
