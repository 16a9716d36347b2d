// A tube that is shaded by how near each line of sight passes to its middle, so that even three sides look round.
// The normal is a corner's offset from the middle of its ring, and the colour the tube's direction there.
#include "lib/bullet.glsl"

varying vec3 vToCamera;
varying vec3 vOffset;  // in radii
varying vec3 vAxis;
varying vec3 vTube;    // a pixel in radii; opacity; the radius

#ifdef VERTEX
// swell: how many radii out the corners go, to leave room for what is drawn.
void placeTube(float swell)
{
    vec3 middle = aPosition - aNormal;
    float radius = max(length(aNormal), 1e-6);

    // A tube too thin for the picture is drawn wider and fainter, so that it doesn't break up.
    float pixel = pixelAt(middle) / radius;
    float growth = max(pixel, 1.0);
    vec3 position = middle + aNormal * (swell * growth);

    vToCamera = uCameraPosition - position;
    vOffset = aNormal * (swell / radius);
    vAxis = aColor.xyz;
    vTube = vec3(pixel / growth, pow(growth, -0.7), radius * growth);
    gl_Position = uViewProjection * vec4(position, 1.0);
}
#else
// How many radii from the middle this line of sight passes, and at what range it does.
float radiiFromMiddle(vec3 axis, out float range)
{
    vec3 across = cross(axis, vToCamera);
    float inverse = inversesqrt(dot(across, across) + 1e-12);
    range = length(vToCamera) * clamp(1.0 + dot(vOffset, vToCamera) * vTube.z * inverse * inverse, 0.0, 1.0);
    return abs(dot(vOffset, across)) * inverse;
}
#endif
