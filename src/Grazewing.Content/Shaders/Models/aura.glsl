// A coat of light over all of the player while the game flashes her.
#include "lib/model.glsl"

uniform vec4 _TintColor;  // a dim grey at rest; anything brighter is a flash of that hue, and its alpha the flash's beat

varying vec4 vLight;

#ifdef VERTEX
const float RESTING_TINT = 0.045;

void main()
{
    mat4 toWorld = modelToWorld();
    vec3 world = (toWorld * vec4(aPosition, 1.0)).xyz;
    float edge = 1.0 - saturate(dot(normalize(mat3(toWorld) * aNormal), normalize(uCameraPosition - world)));

    float peak = max(max(_TintColor.r, _TintColor.g), max(_TintColor.b, RESTING_TINT));
    vec3 hue = _TintColor.rgb / peak;
    float flash = sqrt(saturate((peak - RESTING_TINT) * 2.0)) * _TintColor.a;
    vLight = vec4(hue * hue, 0.9) * saturate(flash * (0.6 + 0.8 * edge));

    // At rest the coat is put out of sight, where it costs no pixels.
    gl_Position = flash > 0.0 ? overSurface(world) : vec4(2.0, 2.0, 2.0, 1.0);
}
#else
void main()
{
    fragColor = vLight;
}
#endif
