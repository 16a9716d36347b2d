// A great crescent blade.
#include "lib/bullet_blade.glsl"

varying float vOpacity;

#ifdef VERTEX
void main()
{
    placeBlade(5.0);
    vOpacity = aColor.a;
}
#else
void main()
{
    float near = vPresence.x;
    vec3 color = bladeColor(vEdge, saturate(0.12 + 1.2 * near)) * (0.85 + 0.1 * near);
    fragColor = vec4(color, 1.0) * (saturate(vOpacity * 2.2) * vPresence.y * (0.62 + 0.23 * near));
}
#endif
