// The glowing skin of a beam, with pulses running along it. It burns white only where the beam comes near the player.
#include "lib/bullet_tube.glsl"

varying vec2 vBeam;  // brightness, falling from head to tail; the pulses' phase

#ifdef VERTEX
void main()
{
    placeBeam(1.7, 0.0, 2.2);
    vBeam = vec2(aUv.x, dot(aPosition - aNormal, aColor.xyz) * 1.3);
}
#else
void main()
{
    float share;
    float d = radiiFromMiddleAt(vAxis, share), blur = vTube.x;
    float near = beamNearness(vSeen * share);
    float pulse = 0.85 + 0.15 * sin(vBeam.y + uTime * 14.0);

    // The skin covers as much as it shines, so that a field of beams stays red instead of adding up to white.
    float aura = saturate((1.7 - d) / 0.9);
    aura *= aura * saturate(d * 4.0 - 2.2 + blur) * 0.45 * near;
    float wall = inside(0.04, abs(d - 0.8), blur + 0.12) * saturate(1.3 - blur) * saturate(near * 2.4 + 0.1);

    // The aura in red under a wall that heats towards white.
    float heat = wall * (0.15 + 0.85 * smoothstep(0.3, 0.9, near));
    vec4 color = vec4(BULLET_RED * mix(aura, 1.0, wall) + (BULLET_HOT - BULLET_RED) * heat, mix(0.8 * aura, 0.9, wall));
    fragColor = color * (pulse * vBeam.x * vTube.y * passingFadeAt(share * vAhead));
}
#endif
