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
    vec3 color = bladeColor(vEdge, 0.3 + 0.7 * near) * (0.65 + 0.3 * near);
    fragColor = vec4(color, 1.0) * (saturate(vOpacity * 2.2) * passingFade(range) * (0.65 + 0.25 * near));
}
#endif
