// The rim of a ring or a triangle: a hot wire in a red tube, inside a haze, since it hurts well beyond the wire.
// Both walls of the tube are drawn; one alone leaves gaps at a triangle's corners.
#include "lib/bullet_tube.glsl"

varying vec2 vRim;  // fading; 1 for a ring and 0 for a triangle
varying vec3 vMiddle;

#ifdef VERTEX
void main()
{
    // A ring's full brightness is 0.6.
    placeTube(6.5);
    vMiddle = aPosition - aNormal - uCameraPosition;
    vRim = vec2(aUv.x / mix(1.0, 0.6, aUv.y), aUv.y);
}
#else
void main()
{
    // The axes at a triangle's corners are far off its edges, which run the way their middle moves across the screen.
    vec3 dx = dFdx(vMiddle), dy = dFdy(vMiddle);
    vec3 axis = vRim.y > 0.5 ? vAxis : normalize((dot(dx, dx) > dot(dy, dy) ? dx : dy) + vAxis * 1e-6);

    float range;
    float d = radiiFromMiddle(axis, range), blur = vTube.x;
    float near = nearness(range, 32.0);

    // The bloom adds much light of its own, so all but the wire is kept dark.
    vec4 color = vec4(BULLET_RED * 0.22, 0.35) * saturate(1.0 - d / 3.2) * near;
    color = mix(color, vec4(BULLET_DARK, 0.9), inside(1.3, d, blur + 0.2) * 0.8 * near);
    vec3 tube = mix(BULLET_RED * (0.5 + 0.4 * near), BULLET_HOT, inside(0.25, d, blur + 0.3) * (0.1 + 0.9 * near));
    color = mix(color, vec4(tube, 1.0), inside(0.9, d, blur + 0.1));
    fragColor = color * (vRim.x * vTube.y * passingFade(range) * (0.25 + 0.7 * sqrt(near)));
}
#endif
