// An enemy's core: a cut ruby, dark at its tips and lit from within at its waist.
#include "lib/common.glsl"

uniform float _Glow; // 0 for the stone itself, 1 for the light that it gives to the bloom

varying vec3 vFromCamera;
varying float vAlong; // -1 at one tip, 1 at the other
varying vec3 vEdges;  // the nearness of each of the three long edges; nothing at the tips

#ifdef VERTEX
const int CORNERS = 3;
const int RINGS = 4;

void main()
{
    vAlong = float(gl_VertexID / CORNERS % RINGS) / float(RINGS - 1) * 2.0 - 1.0;
    vEdges = vec3(equal(ivec3(gl_VertexID % CORNERS), ivec3(0, 1, 2))) * step(abs(vAlong), 0.5);
    vFromCamera = aPosition - uCameraPosition;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);

    // The light lies on the stone, and must win the depth test against it.
    gl_Position.z -= _Glow * 1e-4;
}
#else
const vec3 DEEP = vec3(0.2, 0.0, 0.03);
const vec3 RED = vec3(0.85, 0.03, 0.06);
const vec3 HOT = vec3(1.0, 0.55, 0.4);

void main()
{
    vec3 facet = normalize(cross(dFdx(vFromCamera), dFdy(vFromCamera)));
    float facing = abs(dot(facet, normalize(vFromCamera)));
    float fromLongEdge = vEdges.x + vEdges.y + vEdges.z - max(vEdges.x, max(vEdges.y, vEdges.z));
    float fromEdge = min(fromLongEdge, abs(abs(vAlong) - 1.0 / 3.0));

    // The fire sits in the middle of the facets that face the camera, and the cut edges catch it.
    float fire = saturate(1.0 - length(vec2(vAlong * 1.15, 0.9 - 1.8 * fromLongEdge)));
    float heat = facing * (0.3 + 0.85 * fire) + 0.45 * (1.0 - smoothstep(0.0, 0.05, fromEdge));

    vec3 stone = mix(mix(DEEP, RED, smoothstep(0.1, 0.7, heat)), HOT, smoothstep(0.6, 1.15, heat));
    vec3 light = RED * (0.12 + 0.8 * heat * heat) * (0.88 + 0.12 * sin(uTime * 5.0));
    fragColor = mix(vec4(stone, 1.0), vec4(light, 0.0), _Glow);
}
#endif
