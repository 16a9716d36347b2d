// The faint frame that steering begins in.
#include "lib/widget.glsl"

uniform float _State_Non_Disabled_Selected;  // 2 while the tutorial points the area out
uniform vec4 _FrameColor;
uniform vec3 _Look;                          // hovered, held and disabled
uniform float _Pulse;                        // how brightly the pointed-out area shows at the moment, 0.8 to 1

#ifdef FRAGMENT
void main()
{
    vec2 beyond = abs(vPoint) - 0.5 * uSize;
    float edge = max(beyond.x, beyond.y);
    float corner = inside(-28.0 - min(beyond.x, beyond.y));
    float selected = step(1.5, _State_Non_Disabled_Selected) * _Pulse;
    float shown = mix(0.6 + 0.15 * _Look.x + 0.25 * _Look.y, 0.25, _Look.z);

    float rim = saturate(1.0 + edge / 40.0);
    float strength = max(mix(0.22, 1.0, corner) * shown, selected);
    float width = 1.0 + corner + selected;
    vec4 color = over(vec4(0.0), _FrameColor.rgb, inside(edge) * selected * (0.06 + 0.25 * rim * rim));
    color = over(color, NAVY, 0.35 * strength * line(edge, width + 2.5));
    fragColor = over(color, mix(vec3(1.0), _FrameColor.rgb, max(selected, _Look.y)), strength * line(edge, width));
}
#endif
