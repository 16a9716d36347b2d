// One ray of the star that glitters where a firework is about to burst. The game spins and pulses six of them.
#include "lib/effect.glsl"

#ifdef FRAGMENT
void main()
{
    float left = saturate(1.0 - abs(vPoint.y));
    float pixel = fwidth(vPoint.x);
    float ray = stroke(vPoint.x, 0.022 * left * left, pixel) * saturate(left * 2.0);
    float heart = stroke(vPoint.x, 0.005 * left, pixel * 0.7) * left * left * left;
    paint(ray, heart, 0.3 * haze(vPoint.x, 0.12) * left * left, saturate(vTint.a * 1.6));
}
#endif
