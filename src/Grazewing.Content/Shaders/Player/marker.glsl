// The mark of one lock: a turning diamond. Several on one enemy must not hide it.
#include "lib/player_sprite.glsl"

#ifdef FRAGMENT
void main()
{
    float c = cos(uTime * 1.5), s = sin(uTime * 1.5);
    vec2 p = abs(mat2(c, s, -s, c) * vPoint);
    float line = abs(max(p.x, p.y) - 0.3);

    // The strokes keep a width in pixels, so that a far lock still shows.
    float pixel = fwidth(vPoint.x);
    float stroke = max(0.02, 0.9 * pixel);
    vec4 rim = vec4(PLAYER_DEEP, 1.0) * 0.45 * inside(line - stroke - pixel);
    fragColor = mix(rim, vec4(playerLight(0.7), 1.0), inside(line - stroke));
}
#endif
