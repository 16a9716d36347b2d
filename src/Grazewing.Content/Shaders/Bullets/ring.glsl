// The rim of a ring or a triangle: a hot wire. It hurts well beyond that, so as it nears the player it unfolds a band of
// red glass as wide as its reach. A ring's tube is drawn with both walls. A triangle's is drawn with its near walls alone,
// each laying on what the wall behind it would: where a line of sight leaves an edge's tube through the mitre at a corner,
// that is the next edge's band, so each near wall works out the corners' mitres from the triangle's shape.
#include "lib/bullet_tube.glsl"

varying vec4 vRim;    // brightness; 1 for a ring and 0 for a triangle; the band's half width in radii; depth over hers
varying vec4 vRates;  // one over each width that the edges are blurred over
varying vec3 vMiddle;
// A triangle's, for each of its corners in turn. vSection is 1 at the corner drawn from, so 0 for the corner off this edge.
// The others tell where the point lies across the plane of the corner's mitre, out from the triangle's middle and up from
// its plane, the last two in the mitre's scale: its apex lies 2.6 out, its other corners 2 in and 1.3 up or down.
varying vec3 vSection;
varying vec3 vRound;
varying vec3 vOut;
varying vec3 vUp;

// The same for the corners themselves; the triangle's middle, the ways from it to its first corner and a quarter turn on,
// and its radius.
flat varying vec3 vCornersRound;
flat varying vec3 vCornersOut;
flat varying vec3 vCornersUp;
flat varying vec3 vHub;
flat varying vec3 vFirst;
flat varying vec3 vQuarter;
flat varying float vRadius;

const float WIRE = 1.2;

// The way from a triangle's middle to its corner, or a quarter turn on from there.
vec3 spokeOf(int corner, vec3 first, vec3 quarter)
{
    return corner == 0 ? first : corner == 1 ? -0.5 * first + 0.866 * quarter : -0.5 * first - 0.866 * quarter;
}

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

    // Every corner of a triangle finds the same shape: its middle, and each corner's mitre as placed above.
    int section = gl_VertexID / 3 % 3;
    vSection = vec3(equal(ivec3(section), ivec3(0, 1, 2)));
    vec3 spoke = normalize(outward), quarter = aColor.xyz;
    float back = -2.0944 * float(section);
    vFirst = cos(back) * spoke + sin(back) * quarter;
    vQuarter = cos(back) * quarter - sin(back) * spoke;
    vRadius = -aUv.y;
    vHub = vMiddle - spoke * vRadius;
    vec3 up = cross(vFirst, vQuarter);
    float tube = max(length(aNormal), 1e-6);
    for (int i = 0; i < 3; i++)
    {
        vec3 way = spokeOf(i, vFirst, vQuarter), along = spokeOf(i, vQuarter, -vFirst), corner = vHub + way * vRadius;
        float reach = mix(WIRE, 4.2, smoothstep(0.1, 0.3, nearness(corner, 5.0))) + 0.5;
        float span = reach * tube * max(pixelAt(corner + uCameraPosition) / tube, 1.0);
        vRound[i] = dot(vSeen, along);
        vOut[i] = dot(vSeen, way) / span;
        vUp[i] = dot(vSeen, up) / span;
        vCornersRound[i] = dot(corner, along);
        vCornersOut[i] = dot(corner, way) / span;
        vCornersUp[i] = dot(corner, up) / span;
    }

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
    vec4 color = layer(d, near, presence);
    if (vRim.y > 0.5)
    {
        fragColor = color;
        return;
    }

    // Where the line of sight meets the plane of each corner's mitre, measured from the corner: whether it does so beyond
    // this wall, and within the mitre, at a corner of this edge.
    vec3 toPlanes = vCornersRound / vRound;
    vec3 outward = vOut * toPlanes - vCornersOut, upward = abs(vUp * toPlanes - vCornersUp);
    bvec3 leaves = bvec3(vec3(greaterThan(toPlanes, vec3(1.0))) * vec3(greaterThan(outward, vec3(-2.0)))
        * vec3(lessThan(upward * 4.6, 1.3 * (2.6 - outward))) * vec3(greaterThan(vSection, vec3(0.0))));
    vec4 behind = color;
    bool isBehindLater = false;
    if (any(leaves))
    {
        // The edge runs from its first corner to the next; the corner off it is the one not drawn from. Past a corner lies
        // the edge that it shares with this one, which runs on to the corner off this edge.
        int off = vSection.x < min(vSection.y, vSection.z) ? 0 : vSection.y < vSection.z ? 1 : 2;
        int first = (off + 1) % 3, last = (off + 2) % 3, corner = leaves[first] ? first : last;
        vec3 from = vHub + spokeOf(corner, vFirst, vQuarter) * vRadius, to = vHub + spokeOf(off, vFirst, vQuarter) * vRadius;
        vec3 beyond = cross(to - from, vSeen);
        float other = abs(dot(vSeen - from, beyond)) * inversesqrt(dot(beyond, beyond) + 1e-12) / vTube.z;
        behind = layer(other, near, presence);
        isBehindLater = (corner == first ? off : last) > first;
    }

    // Each is laid on in the order in which its edge comes.
    vec4 under = isBehindLater ? color : behind, over = isBehindLater ? behind : color;
    fragColor = over + under * (1.0 - over.a);
}
#endif
