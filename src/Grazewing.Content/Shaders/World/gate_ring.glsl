// The ring of light around a gate.
#include "lib/common.glsl"

varying float vStrength;

#ifdef VERTEX
void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    vStrength = saturate(1.5 - gl_Position.w / 120.0) * clamp(gl_Position.w / 12.0, 0.3, 1.0) * (0.9 + 0.1 * sin(uTime * 3.0));
}
#else
void main()
{
    fragColor = vec4(1.0, 0.92, 0.72, 0.8) * vStrength;
}
#endif
