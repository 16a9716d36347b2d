// The body of a beam, as wide as it hurts: a dark core inside a red wall.
#include "lib/bullet_tube.glsl"

#ifdef VERTEX
void main()
{
    placeTube(1.7);
}
#else
void main()
{
    float range;
    float d = radiiFromMiddle(vAxis, range), blur = vTube.x;
    float near = nearness(range, 45.0);

    // Far away the core would be thinner than a pixel and only muddy the red.
    float core = inside(0.55, d, blur + 0.25) * saturate(1.6 - 1.8 * blur);
    vec3 color = mix(BULLET_RED * (0.45 + 0.5 * near), BULLET_DARK, core);
    color = mix(BULLET_DARK, color, inside(1.05, d, blur + 0.05));
    fragColor = vec4(color, 1.0) * (inside(1.15, d, blur + 0.1) * vTube.y * passingFade(range) * (0.55 + 0.45 * near));
}
#endif
