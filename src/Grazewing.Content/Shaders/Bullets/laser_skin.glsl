// The glowing skin of a beam, with pulses running along it.
#include "lib/bullet_tube.glsl"

varying vec2 vBeam;  // brightness, falling from head to tail; the pulses' phase

#ifdef VERTEX
void main()
{
    placeTube(2.2);
    vBeam = vec2(aUv.x, dot(aPosition - aNormal, aColor.xyz) * 1.3);
}
#else
void main()
{
    float range;
    float d = radiiFromMiddle(vAxis, range), blur = vTube.x;
    float near = nearness(range, 30.0);
    float pulse = 0.85 + 0.15 * sin(vBeam.y + uTime * 14.0);

    // The skin covers as much as it shines, so that a field of beams stays red instead of adding up to white.
    float aura = saturate((1.9 - d) / 1.1);
    aura *= aura * saturate(d * 4.0 - 2.2 + blur) * (0.12 + 0.4 * near);
    float wall = inside(0.04, abs(d - 0.8), blur + 0.12) * saturate(1.3 - blur) * sqrt(near);
    vec4 color = mix(vec4(BULLET_RED, 0.8) * aura, vec4(1.0, 0.85, 0.78, 0.9), wall);
    fragColor = color * (pulse * vBeam.x * vTube.y * passingFade(range));
}
#endif
