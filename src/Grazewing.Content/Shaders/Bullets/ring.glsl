// The rim of a ring or a triangle: a hot wire. It hurts well beyond that, so as it nears the player it unfolds a band of
// red glass as wide as its reach. Both walls of the tube are drawn; one alone leaves gaps at a triangle's corners.
#include "lib/bullet_tube.glsl"

varying vec4 vRim;    // brightness; 1 for a ring and 0 for a triangle; the band's half width in radii; depth over hers
varying vec4 vRates;  // one over each width that the edges are blurred over
varying vec3 vMiddle;

const float WIRE = 1.2;

#ifdef VERTEX
void main()
{
    float isRing = step(1.0, aUv.y);
    vMiddle = aPosition - aNormal - uCameraPosition;

    // The band stops a little short of the reach, which is measured to her middle.
    float band = mix(WIRE, mix(4.2, 4.8, isRing), smoothstep(0.1, 0.3, nearness(vMiddle, 5.0)));

    // A section's first corner points outward. The three are set to just hold the band, and mitred on a triangle.
    int corner = gl_VertexID % 3;
    float side = corner == 0 ? 0.0 : corner == 1 ? 1.0 : -1.0;
    vec3 outward = corner == 0 ? aNormal : -0.5 * aNormal - 0.866 * side * cross(aColor.xyz, aNormal);
    vec3 offset = outward * (corner == 0 ? 1.3 : -1.0) * (2.0 - isRing) + cross(aColor.xyz, outward) * side * 1.3;
    placeTube(offset * (band + 0.5));

    // When the sections this corner shares walls with have passed her too, those walls are dark, so the corner is drawn
    // to its middle, where they shrink to nothing. A ring's neighbours lie no further off than the gap. A triangle's
    // other corners are found from this one, its radius and the way it points.
    float depth = dot(vMiddle, uCameraForward);
    if (isRing > 0.5)
        depth += (aUv.y - 1.0) * 1.01;
    else
    {
        vec3 spoke = outward / max(length(outward), 1e-6);
        depth += -aUv.y * (max(0.866 * abs(dot(aColor.xyz, uCameraForward)) - 1.5 * dot(spoke, uCameraForward), 0.0) + 0.01);
    }
    if (depth + 1e-3 < 0.62 * clamp(uPlayer.w, 0.1, 4.5))
        gl_Position = uViewProjection * vec4(aPosition - aNormal, 1.0);

    // A ring's full brightness is 0.6.
    vRim = vec4(aUv.x / mix(1.0, 0.6, isRing) * vTube.y, isRing, band, dot(vMiddle, uCameraForward) / clamp(uPlayer.w, 0.1, 4.5));

    // Nearer than this, the walls fade to nothing, so they are cut away there rather than shaded.
    gl_ClipDistance[0] = vRim.w - 0.62;
    vRates = 1.0 / (vTube.x + vec4(0.0, 0.15, 0.3, 0.1));
}
#else
// 1 inside an edge and 0 outside it, over a blur given by its inverse.
float within(float edge, float x, float rate)
{
    return saturate((edge - x) * rate + 0.5);
}

void main()
{
    // The axes at a triangle's corners are far off its edges, which run the way their middle moves across the screen.
    // Only the way an axis points matters.
    vec3 dx = dFdx(vMiddle), dy = dFdy(vMiddle);
    vec3 axis = vRim.y > 0.5 ? vAxis : (dot(dx, dx) > dot(dy, dy) ? dx : dy) + vAxis * 1e-9;

    vec3 across = cross(axis, vSeen);
    float d = abs(dot(vOffset, across)) * inversesqrt(dot(across, across) + 1e-12);
    float near = nearness(vMiddle, 5.0);
    float presence = saturate(near * 2.5);

    // The bloom adds much light of its own, so all but the wire is kept dark.
    float hem = within(0.1, vRim.z - d, vRates.y);
    vec4 color = mix(vec4(BULLET_RED * 0.035, 0.2), vec4(BULLET_RED * 0.4, 0.6), hem) * within(vRim.z, d, vRates.x) * presence;
    float wireHeat = within(0.22, d, vRates.z) * saturate(near * 2.0 - 0.45);
    vec3 wire = mix(bulletRed(near) * (0.6 + 0.2 * presence), BULLET_HOT, wireHeat);
    color = mix(color, vec4(wire, 1.0), within(0.45 + 0.3 * presence, d, vRates.w));
    fragColor = color * (vRim.x * smoothstep(0.62, 0.95, vRim.w) * (0.3 + 0.65 * presence));
}
#endif
