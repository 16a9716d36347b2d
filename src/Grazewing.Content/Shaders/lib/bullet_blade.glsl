// A flat blade with a four-cornered section, whose first two corners lie on the cutting edge.
#include "lib/bullet.glsl"

varying vec2 vPresence;  // nearness; what its passing the player leaves of it
varying float vEdge;  // 0 at the back of the blade, 1 at its cutting edge
varying float vSide;  // -1 on one flat, 1 on the other

#ifdef VERTEX
void placeBlade(float halfway)
{
    vPresence = vec2(nearness(aPosition - uCameraPosition, halfway), passingFade(aPosition - uCameraPosition));
    vEdge = gl_VertexID % 4 < 2 ? 1.0 : 0.0;
    vSide = (gl_VertexID + 1) % 4 < 2 ? -1.0 : 1.0;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
// Dark at the back, heating through red to a white edge. Seen edge on, it is a hot line fading to dark borders.
vec3 bladeColor(float toEdge, float heat)
{
    float side = abs(vSide);
    float t = side > 0.995 ? toEdge : 1.0 - side * 0.75;
    return mix(mix(BULLET_DARK, bulletRed(vPresence.x), 0.15 + 0.85 * t * t), BULLET_HOT, smoothstep(0.84, 0.97, t) * heat);
}
#endif
