// The glowing skin of a beam, with pulses running along it.
#include "lib/bullet_tube.glsl"

varying vec2 vBeam;  // brightness, falling from head to tail; the pulses' phase

#ifdef VERTEX
void main()
{
    placeTube(2.5);
    vBeam = vec2(aUv.x, dot(aPosition - aNormal, aColor.xyz) * 1.3);
}
#else
void main()
{
    float d = radiiFromMiddle(), blur = vTube.x, range = length(vToCamera);
    float near = nearness(range, 40.0);
    float pulse = 0.85 + 0.15 * sin(vBeam.y + uTime * 14.0);

    float wall = inside(0.1, abs(d - 0.8), blur + 0.16) * saturate(1.3 - blur);
    float aura = saturate((2.15 - d) / 1.35);
    aura *= aura * saturate(d * 2.0 - 0.7 + blur);
    vec3 light = BULLET_RED * aura * (0.15 + 0.4 * near) + vec3(0.5, 0.75, 0.68) * wall * near;
    fragColor = vec4(light * (pulse * vBeam.x * vTube.y * passingFade(range)), 0.0);
}
#endif
