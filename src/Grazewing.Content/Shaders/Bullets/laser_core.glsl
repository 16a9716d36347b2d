// The body of a beam, as wide as it hurts: a dark core inside a red wall. Far off it is a dim, sheer thread.
#include "lib/bullet_tube.glsl"

#ifdef VERTEX
void main()
{
    placeBeam(1.2, 0.5, 1.7);
}
#else
void main()
{
    float share;
    float d = radiiFromMiddleAt(vAxis, share), blur = vTube.x;
    float near = beamNearness(vSeen * share);
    float presence = saturate(near * 2.4);

    // Far away the core would be thinner than a pixel and only muddy the red.
    float core = inside(0.55 * presence, d, blur + 0.25) * saturate(1.6 - 1.8 * blur) * presence;
    float width = 0.5 + 0.55 * presence;

    // Red with a dark core, inside a dark rim.
    float red = inside(width, d, blur + 0.05) * (1.0 - core);
    vec3 color = BULLET_DARK + red * (bulletRed(near) - BULLET_DARK);
    float opacity = min(0.62 + 0.33 * presence + daylight(), 0.95) * vTube.y * passingFadeAt(share * vAhead);
    float shown = inside(width + 0.1, d, blur + 0.1) * opacity;
    fragColor = vec4(color * shown, shown);
}
#endif
