#define RADIUS 0.075
#include "lib/orb.glsl"

uniform sampler2D _Ripples;  // its broad patches serve as the moon's seas

#ifdef FRAGMENT
void main()
{
    vec3 normal = vec3(vPlace, sqrt(saturate(1.0 - dot(vPlace, vPlace))));
    vec4 ground = texture(_Ripples, vPlace / (1.0 + normal.z) * 0.3 + 0.3);
    float albedo = 0.74 + 0.2 * smoothstep(0.38, 0.58, ground.a) + 0.1 * (ground.r - 0.5);
    float lit = smoothstep(-0.15, 0.5, dot(normal, vec3(-0.55, 0.3, 0.78)));
    vec3 face = mix(uMiddle + uHalo * 0.7, vec3(0.93, 0.96, 1.0) * albedo * _LightStrength, lit);
    fragColor = mix(vec4(uHalo * aura() * 0.6, 0.0), vec4(face, 1.0), disc(vPlace));
}
#endif
