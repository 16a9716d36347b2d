// A bat: a white-hot head, which is what hurts, and dark wings edged in red.
#include "lib/bullet.glsl"

varying vec3 vToCamera;
varying vec4 vBat;  // 1 on a wing; from the head or the shoulder outwards; from a wing's leading edge back; fading

#ifdef VERTEX
void main()
{
    // A bat is three tubes, its body and then its wings, each of five sections of three corners.
    bool isWing = gl_VertexID / 15 % 3 != 0;
    vBat = vec4(isWing, float(gl_VertexID / 3 % 5) / 4.0, gl_VertexID % 3 != 0, aUv.x);
    vToCamera = uCameraPosition - aPosition;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
void main()
{
    float range = length(vToCamera);
    float near = nearness(range, 36.0);
    float facing = abs(dot(normalize(cross(dFdx(vToCamera), dFdy(vToCamera))), vToCamera)) / range;

    float border = min(vBat.z, 1.0 - vBat.z);
    float edged = max(step(0.999, vBat.z), inside(0.1, border, fwidth(vBat.z) + 0.1));
    vec3 membrane = mix(BULLET_RED * 0.7, BULLET_DARK, sqrt(near) * (0.45 + 0.5 * facing));
    vec3 wing = mix(membrane, mix(BULLET_RED, BULLET_HOT, 0.35 * near * (1.0 - vBat.z)), edged);
    vec3 body = mix(BULLET_RED * (0.55 + 0.45 * facing), BULLET_HOT, saturate(1.5 - 3.6 * vBat.y) * (0.3 + 0.7 * near));

    fragColor = vec4(mix(body, wing, vBat.x) * (0.7 + 0.25 * near), 1.0) * (vBat.w * passingFade(range));
    if (fragColor.a < 0.15)
        discard;
}
#endif
