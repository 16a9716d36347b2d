// A warning: one thin ring that spreads from where something is about to happen, chased by a fainter one.
// The second uv's x is twice the effect's age, so it runs from 0 to 2 over a usual life.
#include "lib/effect.glsl"

#ifdef FRAGMENT
void main()
{
    float left = saturate(1.0 - vValues.x * 0.5);
    float front = 0.95 * (1.0 - left * left * left);
    float radius = length(vPoint);
    float pixel = fwidth(radius);

    float ring = stroke(radius - front, min(0.003 + 0.012 * left, 1.5 * pixel), pixel);
    float echo = stroke(radius - front * (0.9 - 0.45 * left), min(0.004, 0.5 * pixel), pixel);
    float wake = radius < front ? haze(radius - front, 0.35 * front) : haze(radius - front, 0.05);
    paint(ring + 0.7 * echo, 0.5 * left * ring * ring * ring, 0.2 * wake, saturate(1.7 * left) * vTint.a);
}
#endif
