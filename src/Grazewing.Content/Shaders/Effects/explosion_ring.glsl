// The hoop of embers that an explosion throws out, on the glow layer. It cools from white to gold as it fades.
// Each straight stretch of the torus is one ember, so that even a boss's hoop shows no corners.
#include "lib/common.glsl"

varying float vAlong;  // -1 at one end of a stretch, 1 at the other
varying vec4 vLight;

#ifdef VERTEX
const int CORNERS = 3;

void main()
{
    vAlong = float(gl_VertexID / CORNERS % 2) * 2.0 - 1.0;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    vec3 color = aColor.rgb * mix(vec3(1.0, 0.7, 0.22), vec3(1.0), aColor.a * aColor.a);
    vLight = vec4(color, 0.8) * saturate(aColor.a * 1.6) * smoothstep(0.4, 2.2, gl_Position.w);
}
#else
void main()
{
    fragColor = vLight * saturate(1.3 - 2.2 * vAlong * vAlong);
}
#endif
