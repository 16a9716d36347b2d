// A spark thrown from a hit. The second uv's x is the sprite's size, so that small sparks are as thick as large ones;
// its y, from 0 to 1, is how long the spark is drawn out.
#include "lib/effect.glsl"

#ifdef FRAGMENT
void main()
{
    float halfLength = mix(0.45, 1.0, sqrt(saturate(vValues.y)));
    float halfWidth = min((0.02 + 0.03 * vValues.y) / vValues.x + 0.02, 0.2);
    paintStreak(halfLength, halfWidth, saturate(vTint.a * 2.0));
}
#endif
