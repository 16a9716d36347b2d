// The player as the bloom sees her: her seams, and a coat of light over all of her while the game flashes it.
#include "lib/model.glsl"

uniform vec4 _TintColor;  // a dim grey at rest; anything brighter is a flash of that hue, and its alpha the flash's beat

varying vec4 vLight;

#ifdef VERTEX
const float RESTING_TINT = 0.045;
const float SEAM_STRENGTH = 0.45;

void main()
{
    mat4 toWorld = modelToWorld();
    vec3 world = (toWorld * vec4(aPosition, 1.0)).xyz;
    float edge = 1.0 - saturate(dot(normalize(mat3(toWorld) * aNormal), normalize(uCameraPosition - world)));

    float peak = max(max(_TintColor.r, _TintColor.g), max(_TintColor.b, RESTING_TINT));
    vec3 hue = _TintColor.rgb / peak;
    float flash = sqrt(saturate((peak - RESTING_TINT) * 2.0)) * _TintColor.a;
    float coat = saturate(flash * (0.6 + 0.8 * edge));

    vec3 seam = aColor.rgb * aGlow * SEAM_STRENGTH;
    vLight = vec4(mix(seam, hue * hue, coat), coat * 0.9);
    gl_Position = overSurface(world);
}
#else
void main()
{
    fragColor = vLight;
}
#endif
