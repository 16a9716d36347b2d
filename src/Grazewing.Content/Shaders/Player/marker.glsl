// The mark of one lock: four turning corners round a dot.
#include "lib/player_sprite.glsl"

#ifdef FRAGMENT
void main()
{
    float c = cos(uTime * 1.5), s = sin(uTime * 1.5);
    vec2 p = abs(mat2(c, s, -s, c) * vPoint);
    float corners = max(abs(max(p.x, p.y) - 0.56), 0.3 - min(p.x, p.y));
    float line = min(corners, length(p) - 0.03);

    // The strokes keep a width in pixels, so that a far lock still shows.
    float pixel = fwidth(vPoint.x);
    float stroke = max(0.025, 0.9 * pixel);
    fragColor = mix(vec4(PLAYER_DEEP, 1.0) * 0.7 * inside(line - stroke - 1.2 * pixel), vec4(playerLight(0.68), 1.0), inside(line - stroke));
}
#endif
