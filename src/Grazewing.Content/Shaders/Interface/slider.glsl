// A track that is lit as far as its knob.
#include "lib/widget.glsl"

uniform vec4 _FrameColor;
uniform float _Value;
uniform float _Inset;  // from each end of the element to the end of the track
uniform vec3 _Look;    // hovered, held and disabled

#ifdef FRAGMENT
void main()
{
    float reach = 0.5 * uSize.x - _Inset;
    float knobX = mix(-reach, reach, _Value);
    float track = length(vec2(max(abs(vPoint.x) - reach, 0.0), vPoint.y));
    float knob = length(vPoint - vec2(knobX, 0.0)) - 9.0 - 2.0 * _Look.x;

    vec4 color = over(vec4(0.0), vec3(1.0), 0.22 * inside(track - 1.5));
    color = over(color, _FrameColor.rgb, inside(track - 2.5) * inside(vPoint.x - knobX));
    color = over(color, _FrameColor.rgb, halo(knob) * (0.45 + 0.5 * _Look.y));
    fragColor = over(color, vec3(1.0), inside(knob)) * uTint.a;
}
#endif
