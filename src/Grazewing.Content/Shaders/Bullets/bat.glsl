// A bat: a white-hot head, which is what hurts, and dark wings edged in red.
#include "lib/bullet.glsl"

varying vec3 vSeen;
varying float vNear;
varying vec4 vBat;  // 1 on a wing; from the head or the shoulder outwards; from a wing's leading edge back; fading

#ifdef VERTEX
void main()
{
    // A bat is three tubes, its body and then its wings, each of five sections of three corners.
    bool isWing = gl_VertexID / 15 % 3 != 0;
    vSeen = aPosition - uCameraPosition;
    vNear = nearness(vSeen, 7.0);
    vBat = vec4(isWing, float(gl_VertexID / 3 % 5) / 4.0, gl_VertexID % 3 != 0, aUv.x * passingFade(vSeen) * nearFade(vSeen));
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
void main()
{
    vec3 red = bulletRed(vNear);
    float facing = abs(dot(normalize(cross(dFdx(vSeen), dFdy(vSeen))), normalize(vSeen)));

    float border = min(vBat.z, 1.0 - vBat.z);
    float edged = max(step(0.999, vBat.z), inside(0.1, border, fwidth(vBat.z) + 0.1));
    vec3 membrane = mix(red * 0.7, BULLET_DARK, 0.45 + 0.5 * facing);
    vec3 wing = mix(membrane, mix(red, BULLET_HOT, 0.35 * vNear * (1.0 - vBat.z)), edged);
    vec3 body = mix(red * (0.55 + 0.45 * facing), BULLET_HOT, saturate(1.5 - 3.6 * vBat.y) * saturate(0.4 + vNear));

    fragColor = vec4(mix(body, wing, vBat.x) * (0.75 + 0.2 * vNear), 1.0) * vBat.w;
    if (fragColor.a < 0.15)
        discard;
}
#endif
