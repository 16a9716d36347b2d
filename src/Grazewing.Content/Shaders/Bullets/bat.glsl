// A bat: a white-hot head, which is what hurts, and red wings that darken towards their tips.
#include "lib/bullet.glsl"

varying vec4 vColor;

#ifdef VERTEX
void main()
{
    // A bat is three tubes, its body and then its wings, each of five sections of three corners.
    bool isBody = gl_VertexID / 15 % 3 == 0;
    float outward = float(gl_VertexID / 3 % 5) / 4.0;
    bool isLeading = gl_VertexID % 3 == 0;

    float range = distance(uCameraPosition, aPosition);
    float near = nearness(range, 40.0);
    vec3 color = isBody
        ? mix(BULLET_RED, BULLET_HOT, saturate(1.0 - 2.2 * outward) * (0.4 + 0.6 * near))
        : mix(mix(BULLET_RED, BULLET_DARK, 0.8 * near), BULLET_RED, isLeading ? 1.0 : 0.5 * (1.0 - outward));

    // uv.x fades it out at the end of its life.
    vColor = vec4(color * (0.75 + 0.25 * near), 1.0) * (aUv.x * passingFade(range));
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
void main()
{
    fragColor = vColor;
}
#endif
