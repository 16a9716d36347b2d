// A bullet's sprite. The game hands over a quad many times the bullet's size, with its centre in the normal;
// here it is shrunk to what the bullet really covers.
#include "lib/bullet.glsl"

varying vec2 vPoint;       // from the centre in hit radii: x towards the tail, y across
flat varying vec4 vShape;  // a pixel in hit radii; the tail's length in hit radii; nearness; opacity

#ifdef VERTEX
// rate: the quad's side in hit radii. reach: how far the picture goes around the centre, and tail: how far behind it.
void placeSprite(float rate, float reach, float tail, float farRange, float opacity)
{
    vec3 centre = aNormal;
    vec3 toCamera = uCameraPosition - centre;
    float range = length(toCamera);

    vec2 corner = aUv * 2.0 - 1.0;
    vec3 offset = aPosition - centre;
    vec3 turned = cross(toCamera / range, offset);
    vec3 along = (corner.x * offset + corner.y * turned) / rate;
    vec3 across = (corner.y * offset - corner.x * turned) / rate;

    // A bullet too small for the picture is drawn larger and fainter, so that it doesn't flicker.
    float pixel = pixelAt(centre) / max(length(along), 1e-6);
    float growth = max(pixel * 1.2, 1.0);
    opacity *= passingFade(range) / growth;

    vPoint = vec2(corner.x > 0.0 ? max(reach, tail) : -reach, corner.y * reach);
    vShape = vec4(pixel / growth, tail, nearness(range, farRange), opacity);
    vec3 position = opacity > 0.004 ? centre + (along * vPoint.x + across * vPoint.y) * growth : centre;
    gl_Position = uViewProjection * vec4(position, 1.0);
}
#endif
