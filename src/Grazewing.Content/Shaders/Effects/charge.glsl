// A mote of energy drawn into a weapon. The second uv's x is how nearly it flies along the line of sight, which shortens it.
#include "lib/effect.glsl"

#ifdef FRAGMENT
void main()
{
    float sideways = sqrt(saturate(1.0 - vValues.x * vValues.x));
    paintStreak(0.08 + 0.5 * sideways, 0.022, saturate(vTint.a * 2.0));
}
#endif
