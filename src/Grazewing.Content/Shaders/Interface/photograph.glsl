// A stage's picture in a thin frame.
#include "lib/widget.glsl"

uniform sampler2D _MainTex;
uniform vec4 _FrameColor;
uniform vec3 _Look;         // hovered, held and disabled
uniform float _IsDisabled;  // 1 for a locked stage, which is dark and colourless

#ifdef FRAGMENT
void main()
{
    float hovered = _Look.x * (1.0 - _IsDisabled);
    float edge = plate(vPoint, uSize, 22.0);
    vec3 picture = texture(_MainTex, vPoint / uSize * (1.0 - 0.03 * hovered) + 0.5).rgb;
    picture = mix(picture, NAVY + vec3(0.16, 0.21, 0.27) * dot(picture, vec3(0.3, 0.5, 0.2)), _IsDisabled);

    vec4 color = over(vec4(0.0), _FrameColor.rgb, 0.5 * hovered * halo(edge));
    color = over(color, picture, inside(edge));
    fragColor = over(color, mix(vec3(1.0), _FrameColor.rgb, hovered), line(edge + 0.6, 1.2 + hovered) * (0.35 + 0.65 * hovered));
}
#endif
