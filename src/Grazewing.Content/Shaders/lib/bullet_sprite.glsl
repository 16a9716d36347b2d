// A bullet's sprite. The game hands over, as an instance, a quad many times the bullet's size by its centre and two
// half axes; here it is shrunk to what the bullet really covers. Bullets come in no order of depth, so pass 0 lays down the
// depth of the near ones, which keeps the far ones from being painted over them in pass 1.
#include "lib/bullet.glsl"

varying vec2 vPoint;       // from the centre in hit radii: x towards the tail, y across
flat varying vec4 vShape;  // a pixel in hit radii; the tail's length in hit radii; nearness; opacity

#ifdef VERTEX
// Each holds a part of uv2 in its fourth place: x, then y at the left corners and at the right ones.
layout(location = 6) in vec4 aSpriteCentre;
layout(location = 7) in vec4 aSpriteUp;
layout(location = 8) in vec4 aSpriteSide;

vec2 spriteUv2()
{
    return vec2(aSpriteCentre.w, aUv.x < 0.5 ? aSpriteUp.w : aSpriteSide.w);
}

float spriteNearness(float halfway)
{
    return saturate(nearness(aSpriteCentre.xyz - uCameraPosition, halfway) * 1.15);
}

// rate: the quad's side in hit radii. reach: how far the picture goes around the centre, and tail: how far behind it.
void placeSprite(float rate, float reach, float tail, float halfway, float opacity)
{
    vec3 centre = aSpriteCentre.xyz;
    vec3 toCamera = uCameraPosition - centre;
    float range = length(toCamera);

    vec2 corner = aUv * 2.0 - 1.0;
    vec3 offset = corner.x * aSpriteSide.xyz + corner.y * aSpriteUp.xyz;
    vec3 turned = cross(toCamera / range, offset);
    vec3 along = (corner.x * offset + corner.y * turned) / rate;
    vec3 across = (corner.y * offset - corner.x * turned) / rate;

    // It fades once the last of it is past her, or once it comes nearer the camera than she is, where it would fill the view.
    float radius = max(length(along), 1e-6);
    float passing = passingFade(uCameraForward * (radius - 0.45) - toCamera) * nearFade(-toCamera);

    // Large bullets in a thick pattern, as in the nets, would wall off the whole view, so they dwindle the most.
    float bulk = smoothstep(0.17, 0.24, radius) * smoothfall(3.0, 5.0, halfway);

    // Far off or past her, a bullet is drawn smaller, which keeps a swarm from running together. One too small for the
    // picture is drawn larger and fainter, so that it doesn't flicker.
    float near = spriteNearness(halfway * (1.0 - 0.42 * bulk));
    float size = min(mix(0.66 - 0.3 * bulk, 1.06, near), 1.0) * (0.45 + 0.55 * passing);
    float pixel = pixelAt(centre) / radius;
    float growth = max(pixel * 1.2, size);
    opacity *= passing * size / growth;

    // The rim needs room to blur, and the tail's last stretch is too faint to see.
    reach = max(reach, 1.2 + 0.5 * pixel / growth);
    vPoint = vec2(corner.x > 0.0 ? max(reach, 0.88 * tail) : -reach, corner.y * reach);
    vShape = vec4(pixel / growth, tail, near * passing * passing, opacity);
#if PASS == 0
    // A little behind the bullet, so that neighbours side by side don't cut into each other.
    vPoint = corner;
    centre -= toCamera * (0.2 / range);
    bool shows = opacity > 0.85 && range < 16.0;
#else
    bool shows = opacity > 0.004;
#endif
    vec3 position = shows ? centre + (along * vPoint.x + across * vPoint.y) * growth : centre;
    gl_Position = uViewProjection * vec4(position, 1.0);
}
#else
// The bullet's premultiplied colour at vPoint.
vec4 paint();

void main()
{
#if PASS == 0
    if (dot(vPoint, vPoint) > 0.9)
        discard;
    fragColor = vec4(0.0);
#else
    fragColor = paint() * vShape.w;
#endif
}
#endif
