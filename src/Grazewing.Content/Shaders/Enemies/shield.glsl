// One disc of the third boss's shield: smoked glass in a steel frame, clear enough to aim through and never taken for a bullet.
#include "lib/common.glsl"

varying float vInset; // 0 on the hexagon's edge, 1 at its centre
varying vec4 vGlass;  // premultiplied
varying vec4 vFrame;

#ifdef VERTEX
const vec3 SMOKE = vec3(0.17, 0.13, 0.3);
const vec3 STEEL = vec3(0.62, 0.58, 0.76);

void main()
{
    vec3 toCamera = normalize(uCameraPosition - aPosition);
    vec3 normal = normalize(aNormal);
    float facing = abs(dot(normal, toCamera));

    // A band of light climbs the shield, and each pane glints as it turns through the key light.
    float sweep = pow(saturate(0.5 + 0.5 * sin(normal.y * 4.0 - uTime * 1.8)), 6.0);
    float glint = pow(saturate(dot(normal, normalize(toCamera + uCameraUp - 0.6 * uCameraRight))), 24.0);

    // The inner faces, the brighter paint, are seen through the near side of the shield and would crowd it.
    float outer = step(aColor.r, 0.5);
    vInset = aUv.x;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    float fade = aColor.a * smoothstep(0.4, 1.6, gl_Position.w);

    float cover = mix(0.55, 0.3, facing);
    vGlass = vec4(SMOKE * (cover + 0.9 * sweep * outer) + 0.5 * glint, cover) * fade;
    vFrame = vec4(mix(SMOKE, STEEL + 0.3 * (sweep + glint), outer), 0.9) * fade;
}
#else
void main()
{
    float pixel = fwidth(vInset) + 1e-6;
    float frame = saturate((0.11 - vInset) / pixel + 0.5);
    float sheen = 1.0 - smoothstep(0.1, 0.55, vInset);
    fragColor = mix(vGlass, vFrame, max(frame, 0.22 * sheen)) * saturate(vInset / pixel + 0.5);
}
#endif
