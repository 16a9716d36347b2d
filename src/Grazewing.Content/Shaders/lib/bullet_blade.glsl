// A flat blade with a four-cornered section, whose first two corners lie on the cutting edge.
#include "lib/bullet.glsl"

varying vec3 vToCamera;
varying float vEdge;  // 0 at the back of the blade, 1 at its cutting edge

#ifdef VERTEX
void placeBlade()
{
    vToCamera = uCameraPosition - aPosition;
    vEdge = gl_VertexID % 4 < 2 ? 1.0 : 0.0;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
// Dark steel at the back, heating through red to a white edge. Seen edge on, it is red with a hot sheen.
vec3 bladeColor(float heat)
{
    vec3 color = mix(BULLET_DARK, BULLET_RED, smoothstep(0.0, 0.5, vEdge));
    float hot = vEdge > 0.999 ? 0.22 : smoothstep(0.68, 0.95, vEdge);
    return mix(color, BULLET_HOT, saturate(hot * heat));
}
#endif
