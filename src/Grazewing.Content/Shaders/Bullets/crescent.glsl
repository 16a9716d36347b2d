// A great crescent blade.
#include "lib/bullet_blade.glsl"

varying float vOpacity;

#ifdef VERTEX
void main()
{
    placeBlade();
    vOpacity = aColor.a;
}
#else
void main()
{
    float range = length(vToCamera);
    float near = nearness(range, 50.0);
    fragColor = vec4(bladeColor(vEdge, 0.3 + 0.6 * near) * (0.5 + 0.3 * near), 1.0) * (saturate(vOpacity * 1.7) * passingFade(range) * (0.5 + 0.35 * near));
}
#endif
