// An enemy's core: a cut ruby, dark at its tips and lit from within at its waist.
#include "lib/common.glsl"

uniform float _Glow; // 0 for the stone itself, 1 for the light that it gives to the bloom

varying vec3 vFromCamera;
varying float vAlong; // -1 at one tip, 1 at the other

#ifdef VERTEX
const int CORNERS = 3;
const int RINGS = 4;

void main()
{
    vAlong = float(gl_VertexID / CORNERS % RINGS) / float(RINGS - 1) * 2.0 - 1.0;
    vFromCamera = aPosition - uCameraPosition;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);

    // The light lies on the stone, and must win the depth test against it.
    gl_Position.z -= _Glow * 1e-4;
}
#else
const vec3 DEEP = vec3(0.42, 0.0, 0.04);
const vec3 RED = vec3(1.0, 0.07, 0.08);
const vec3 HOT = vec3(1.0, 0.5, 0.34);

void main()
{
    vec3 facet = normalize(cross(dFdx(vFromCamera), dFdy(vFromCamera)));
    float facing = abs(dot(facet, normalize(vFromCamera)));
    float waist = 1.0 - vAlong * vAlong;
    float heat = waist * (0.25 + 0.75 * facing * facing);

    vec3 stone = mix(mix(DEEP, RED, smoothstep(0.0, 0.55, heat)), HOT, smoothstep(0.7, 1.1, heat));
    vec3 light = RED * (0.35 + 0.65 * heat) * (0.88 + 0.12 * sin(uTime * 5.0));
    fragColor = mix(vec4(stone, 1.0), vec4(light, 0.0), _Glow);
}
#endif
