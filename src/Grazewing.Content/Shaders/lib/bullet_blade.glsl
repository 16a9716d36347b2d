// A flat blade with a four-cornered section, whose first two corners lie on the cutting edge.
#include "lib/bullet.glsl"

varying vec3 vToCamera;
varying float vEdge;  // 0 at the back of the blade, 1 at its cutting edge
varying float vSide;  // -1 on one flat, 1 on the other

#ifdef VERTEX
void placeBlade()
{
    vToCamera = uCameraPosition - aPosition;
    vEdge = gl_VertexID % 4 < 2 ? 1.0 : 0.0;
    vSide = (gl_VertexID + 1) % 4 < 2 ? -1.0 : 1.0;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
// Dark at the back, heating through red to a white edge. Seen edge on, it is a hot line in a red bar with dark borders.
vec3 bladeColor(float toEdge, float heat)
{
    float side = abs(vSide);
    vec3 flatSide = mix(mix(BULLET_DARK, BULLET_RED, 0.15 + smoothstep(0.1, 0.8, toEdge) * 0.85), BULLET_HOT,
                        smoothstep(0.8, 0.97, toEdge) * heat);
    vec3 edgeOn = mix(mix(BULLET_RED, BULLET_DARK, smoothstep(0.6, 1.1, side)), BULLET_HOT, saturate(1.1 - 2.6 * side) * heat);
    return side > 0.995 ? flatSide : edgeOn;
}
#endif
