// The rim of a ring or a triangle: a hot wire in a red tube, inside a haze that shows how far out it hurts.
#include "lib/bullet_tube.glsl"

varying float vFade;
varying vec3 vMiddle;

#ifdef VERTEX
void main()
{
    // uv: brightness, and 1 for a ring or 0 for a triangle. A ring's full brightness is 0.6, and a triangle's
    // sections stand askew at its corners, which makes its edges thinner.
    placeTube(mix(9.0, 7.0, aUv.y));
    vMiddle = aPosition - aNormal - uCameraPosition;
    vFade = aUv.x / mix(1.0, 0.6, aUv.y);
}
#else
void main()
{
    // An edge runs the way its middle moves across the screen; the axes at a triangle's corners are far off that.
    vec3 dx = dFdx(vMiddle), dy = dFdy(vMiddle);
    vec3 axis = normalize((dot(dx, dx) > dot(dy, dy) ? dx : dy) + vAxis * 1e-6);

    float range;
    float d = radiiFromMiddle(axis, range), blur = vTube.x;
    float near = nearness(range, 36.0);

    float haze = saturate(1.0 - d / 3.4);
    vec4 color = vec4(BULLET_RED * 0.7, 0.6) * haze;
    color = mix(color, vec4(BULLET_DARK, 0.9), inside(1.5, d, blur + 0.2) * 0.7 * near);
    vec3 tube = mix(BULLET_RED * (0.65 + 0.3 * near), BULLET_HOT, inside(0.35, d, blur + 0.4) * sqrt(near) * 0.9);
    color = mix(color, vec4(tube, 1.0), inside(1.15, d, blur + 0.1));
    fragColor = color * (vFade * vTube.y * passingFade(range) * (0.4 + 0.6 * sqrt(near)));
}
#endif
