// The rim of a ring or a triangle: a hot wire. It hurts well beyond that, so as it nears the player it unfolds a band of
// red glass as wide as its reach. A ring's tube is drawn with both walls. A triangle's is drawn with its near walls alone,
// each laying on what the wall behind it would: where a line of sight leaves an edge's tube through the mitre at a corner,
// that is the next edge's band, so each near wall works out the corners' mitres from the triangle's shape.
#include "lib/bullet_tube.glsl"

varying vec4 vRim;    // brightness; 1 for a ring and 0 for a triangle; the band's half width in radii; depth over hers
varying vec4 vRates;  // one over each width that the edges are blurred over
varying vec3 vMiddle;
// A triangle's, from the first section of the wall, so for the edge from its corner to the next: at the edge's two ends,
// where the plane of the corner's mitre lies: the way across it, out from the triangle's middle and up from its plane, the
// last two in the mitre's scale, where its apex lies 2.6 out and its other corners 2 in and 1.3 up or down; and how far the
// corner lies along each. The corners, the one off the edge last; at either end, whether the edge beyond comes later.
flat varying vec3 vStartRound;
flat varying vec3 vStartOut;
flat varying vec3 vStartUp;
flat varying vec3 vStartCap;
flat varying vec3 vEndRound;
flat varying vec3 vEndOut;
flat varying vec3 vEndUp;
flat varying vec3 vEndCap;
flat varying vec3 vStart;
flat varying vec3 vEnd;
flat varying vec3 vOff;
flat varying vec2 vLater;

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

    // The triangle's corners, from its middle, and the mitres at this edge's ends as placed above.
    int section = gl_VertexID / 3 % 3;
    vec3 spoke = normalize(outward), quarter = aColor.xyz, up = cross(spoke, quarter);
    vec3 hub = vMiddle + spoke * aUv.y, next = -0.5 * spoke + 0.866 * quarter, nextQuarter = -0.5 * quarter - 0.866 * spoke;
    vStart = vMiddle;
    vEnd = hub - next * aUv.y;
    vOff = hub + (spoke + next) * aUv.y;
    float tube = max(length(aNormal), 1e-6);
    vec2 reach = vec2(nearness(vStart, 5.0), nearness(vEnd, 5.0));
    reach = (mix(vec2(WIRE), vec2(4.2), smoothstep(0.1, 0.3, reach)) + 0.5) * tube;
    reach *= max(vec2(pixelAt(vStart + uCameraPosition), pixelAt(vEnd + uCameraPosition)) / tube, 1.0);
    vStartRound = quarter;
    vStartOut = spoke / reach.x;
    vStartUp = up / reach.x;
    vStartCap = vec3(dot(vStart, vStartRound), dot(vStart, vStartOut), dot(vStart, vStartUp));
    vEndRound = nextQuarter;
    vEndOut = next / reach.y;
    vEndUp = up / reach.y;
    vEndCap = vec3(dot(vEnd, vEndRound), dot(vEnd, vEndOut), dot(vEnd, vEndUp));
    vLater = vec2((section + 2) % 3 > section, (section + 1) % 3 > section);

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

// What one wall lays on, a line of sight's distance from the middle in radii given.
vec4 layer(float d, float near, float presence)
{
    // The bloom adds much light of its own, so all but the wire is kept dark.
    float hem = within(0.1, vRim.z - d, vRates.y);
    vec4 color = mix(vec4(BULLET_RED * 0.035, 0.2), vec4(BULLET_RED * 0.4, 0.6), hem) * within(vRim.z, d, vRates.x) * presence;
    float wireHeat = within(0.22, d, vRates.z) * saturate(near * 2.0 - 0.45);
    vec3 wire = mix(bulletRed(near) * (0.6 + 0.2 * presence), BULLET_HOT, wireHeat);
    color = mix(color, vec4(wire, 1.0), within(0.45 + 0.3 * presence, d, vRates.w));
    return color * (vRim.x * smoothstep(0.62, 0.95, vRim.w) * (0.3 + 0.65 * presence));
}

// Whether the line of sight, going on from this wall, passes through the mitre at a corner, where it meets the mitre's
// plane beyond this wall and within the mitre.
bool leaves(vec3 plane, vec3 outward, vec3 up, vec3 corner)
{
    float toPlane = corner.x / dot(vSeen, plane);
    vec2 at = vec2(dot(vSeen, outward), dot(vSeen, up)) * toPlane - corner.yz;
    return toPlane > 1.0 && at.x > -2.0 && abs(at.y) * 4.6 < 1.3 * (2.6 - at.x);
}

void main()
{
    // The axes at a triangle's corners are far off its edges, which run from corner to corner. Only the way an axis
    // points matters.
    vec3 axis = vRim.y > 0.5 ? vAxis : vEnd - vStart;

    vec3 across = cross(axis, vSeen);
    float d = abs(dot(vOffset, across)) * inversesqrt(dot(across, across) + 1e-12);
    float near = nearness(vMiddle, 5.0);
    float presence = saturate(near * 2.5);
    vec4 color = layer(d, near, presence);
    if (vRim.y > 0.5)
    {
        fragColor = color;
        return;
    }

    // Past either end of this edge lies the edge that shares the corner there, which runs on to the corner off this one.
    bool atStart = leaves(vStartRound, vStartOut, vStartUp, vStartCap), atEnd = leaves(vEndRound, vEndOut, vEndUp, vEndCap);
    vec4 behind = color;
    bool isBehindLater = false;
    if (atStart || atEnd)
    {
        vec3 from = atStart ? vStart : vEnd, beyond = cross(vOff - from, vSeen);
        float other = abs(dot(vSeen - from, beyond)) * inversesqrt(dot(beyond, beyond) + 1e-12) / vTube.z;
        behind = layer(other, near, presence);
        isBehindLater = (atStart ? vLater.x : vLater.y) > 0.5;
    }

    // Each is laid on in the order in which its edge comes.
    vec4 under = isBehindLater ? color : behind, over = isBehindLater ? behind : color;
    fragColor = over + under * (1.0 - over.a);
}
#endif
