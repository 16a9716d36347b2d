// A coat over the blocks: the pools of light that passing bullets throw on them.
#define BULLET_LIGHT_PER_PIXEL
#include "lib/box_face.glsl"
#include "lib/bullet_light.glsl"

varying vec3 vWorld;

#ifdef VERTEX
void main()
{
    vec3 opposite = oppositeCorner();
    vec3 low = min(aPosition, opposite), high = max(aPosition, opposite);
    pickBulletLights(low, high, aNormal);

    // The coat shrinks to the part of the face that its lights reach.
    vec3 from = high, to = low;
    for (int i = 0; i < PICKED_LIGHTS; i++)
    {
        float height = dot(vPickedLights[i].xyz - low, aNormal);
        float reach = sqrt(max(vPickedRange * vPickedRange - height * height, 0.0)) * 0.8;
        bool isOn = vPickedLights[i].w != 0.0;
        from = isOn ? min(from, vPickedLights[i].xyz - reach) : from;
        to = isOn ? max(to, vPickedLights[i].xyz + reach) : to;
    }

    vWorld = clamp(min(max(aPosition, from), to), low, high);
    gl_Position = uViewProjection * vec4(mix(vWorld, uCameraPosition, 0.002), 1.0);
}
#else
void main()
{
    vec3 light = bulletLightOnFace(vWorld);
    vec3 added = withBulletLight(vec3(0.0), light);
    fragColor = vec4(added, 1.0 + added.r - withBulletLight(vec3(1.0), light).r);
}
#endif
