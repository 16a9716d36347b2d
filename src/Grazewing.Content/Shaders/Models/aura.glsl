// A coat of light over the player, and over any bullet that crosses her: the game's flashes, and a bright outline by night.
#include "lib/model.glsl"

uniform vec4 _TintColor;  // a dim grey at rest; anything brighter is a flash of that hue, and its alpha the flash's beat

centroid varying vec4 vLight;

#ifdef VERTEX
const float RESTING_TINT = 0.045;

void main()
{
    mat4 toWorld = modelToWorld();
    vec3 world = (toWorld * vec4(aPosition, 1.0)).xyz;
    float edge = 1.0 - saturate(dot(normalize(mat3(toWorld) * aSwell), normalize(uCameraPosition - world)));

    float peak = max(max(_TintColor.r, _TintColor.g), max(_TintColor.b, RESTING_TINT));
    vec3 hue = _TintColor.rgb / peak;

    // The tints of a power-up and of a hit are nearly the same red, so the first one's trace of yellow is drawn out to orange.
    vec3 color = vec3(hue.r * hue.r, max(hue.g * hue.g, min(6.0 * (hue.g - hue.b), 0.45)), hue.b * hue.b);
    float flash = (0.3 * smoothstep(RESTING_TINT, 0.1, peak) + 0.7 * smoothstep(0.2, 0.7, peak)) * _TintColor.a;

    // A hit burns white-hot within its red, or she would be lost among the bullets just when she must get clear of them.
    float hurt = step(color.g + color.b, 0.25);
    color = mix(color, vec3(1.0, 0.95, 0.85), hurt * smoothfall(0.3, 0.8, edge));

    // A faint flash only adds light; a strong one also covers her white, or it would not show by day.
    vLight = vec4(color, flash * 0.9) * saturate(flash * (0.6 + 0.8 * edge));

    float night = smoothfall(0.5, 0.8, uSun.w);
    vLight = mix(vLight, vec4(0.78, 0.95, 1.0, 1.0), night * (0.18 + 0.4 * smoothstep(0.5, 0.9, edge)) * (1.0 - flash));

    // With nothing to show, the coat is put out of sight, where it costs no pixels.
    gl_Position = flash + night > 0.0 ? overSurface(world) : vec4(2.0, 2.0, 2.0, 1.0);
}
#else
void main()
{
    fragColor = vLight;
}
#endif
