// A laser bolt: a hot head the size of its hit radius, drawn out into a needle behind it.
#include "lib/bullet_sprite.glsl"

const float REACH = 1.7;

flat varying float vHeat;

#ifdef VERTEX
void main()
{
    // uv2.x runs from -1 for a bolt that flies away from the camera to 1 for one that comes at it, which burns hotter.
    float approach = spriteUv2().x;
    float sideways = sqrt(max(1.0 - approach * approach, 0.0));
    placeSprite(20.0, REACH, 1.3 + 6.0 * sideways, 6.0, 1.0);
    vHeat = mix(0.35, 1.0, vShape.z) * (0.9 + 0.1 * approach);
    vShape.w *= mix(0.55, 1.0, sqrt(vShape.z));
}
#else
vec4 paint()
{
    // A kite: blunt before the centre, tapering behind it.
    float blur = vShape.x;
    float along = vPoint.x < 0.0 ? -vPoint.x / 1.3 : vPoint.x / vShape.y;
    float d = mix(length(vec2(along, vPoint.y)), along + abs(vPoint.y), 0.7);
    float spent = vPoint.x > 0.0 ? along * saturate(vShape.y * 0.5 - 0.65) : 0.0;

    float halo = saturate((REACH - abs(vPoint.y)) / REACH - along * 0.8) * saturate(1.0 - spent);
    vec4 color = vec4(BULLET_RED, 0.3) * halo * vShape.z;
    float rim = inside(1.17, d, blur + 0.1) * saturate(1.0 - 1.6 * spent);
    color = mix(color, vec4(BULLET_DARK, 0.9), rim * (0.3 + 0.6 * vShape.z));

    vec3 body = mix(bulletRed(vShape.z + 0.1), BULLET_HOT, inside(0.5, d, blur + 0.4) * vHeat);
    return mix(color, vec4(body, 1.0), inside(0.95, d, blur + 0.08) * saturate(1.25 - 1.5 * spent));
}
#endif
