// A tube that is shaded by how near each line of sight passes to its middle, so that even three sides look round.
// The normal is a corner's offset from the middle of its ring, and the colour the tube's direction there.
#include "lib/bullet.glsl"

varying vec3 vSeen;
varying vec3 vOffset;  // in radii
varying vec3 vAxis;
varying vec3 vTube;    // a pixel in radii; opacity; the radius
varying float vAhead;  // a beam's: how far before the camera the drawn point lies, in the player's distance

#ifdef VERTEX
// offset: where the corner goes from the middle, to leave room for what is drawn.
void placeTube(vec3 offset)
{
    vec3 middle = aPosition - aNormal;
    float radius = max(length(aNormal), 1e-6);

    // A tube too thin for the picture is drawn wider and fainter, so that it doesn't break up.
    float pixel = pixelAt(middle) / radius;
    float growth = max(pixel, 1.0);
    vec3 position = middle + offset * growth;

    vSeen = position - uCameraPosition;
    vOffset = offset / radius;
    vAxis = aColor.xyz;
    vTube = vec3(pixel / growth, pow(growth, -0.7), radius * growth);
    gl_Position = uViewProjection * vec4(position, 1.0);
}

// Places a beam's wall just wide enough to hold what is drawn out to the given radii from its middle, where a tube
// blurred over a pixel's width reaches further by the given share of that pixel, and never beyond the given corners. The
// colour's alpha is how much of a corner's reach the middle of a side keeps.
void placeBeam(float reach, float blurReach, float corners)
{
    float blur = min(pixelAt(aPosition - aNormal) / max(length(aNormal), 1e-6), 1.0);
    placeTube(aNormal * min((reach + blurReach * blur) / max(aColor.w, 0.5), corners));
    vAhead = aheadOfCamera(vSeen);

    // The fade is measured at a point between the camera and the drawn one, so what is drawn before this cut fades to nothing.
    gl_ClipDistance[0] = vAhead - PASSED;
}
#else
// How many radii from the middle this line of sight passes, and how far along it to the drawn point it does so.
float radiiFromMiddleAt(vec3 axis, out float share)
{
    vec3 across = cross(axis, vSeen);
    float inverse = inversesqrt(dot(across, across) + 1e-12);
    share = saturate(1.0 - dot(vOffset, vSeen) * vTube.z * inverse * inverse);
    return abs(dot(vOffset, across)) * inverse;
}

// The same, with the point where it does so.
float radiiFromMiddle(vec3 axis, out vec3 seen)
{
    float share;
    float d = radiiFromMiddleAt(axis, share);
    seen = vSeen * share;
    return d;
}

// A beam's nearness is measured to its wall, so that a great one is as hot as a thin one where it touches her.
float beamNearness(vec3 seen)
{
    return nearness(seen, 3.3 + 4.0 * vTube.z);
}
#endif
