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
    vec3 seen;
    float d = radiiFromMiddle(vAxis, seen), blur = vTube.x;
    float near = beamNearness(seen);
    float presence = saturate(near * 2.4);

    // Far away the core would be thinner than a pixel and only muddy the red.
    float core = inside(0.55 * presence, d, blur + 0.25) * saturate(1.6 - 1.8 * blur) * presence;
    float width = 0.5 + 0.55 * presence;
    vec3 color = mix(bulletRed(near), BULLET_DARK, core);
    color = mix(BULLET_DARK, color, inside(width, d, blur + 0.05));
    float opacity = min(0.62 + 0.33 * presence + daylight(), 0.95) * vTube.y * passingFade(seen);
    fragColor = vec4(color, 1.0) * (inside(width + 0.1, d, blur + 0.1) * opacity);
}
#endif
