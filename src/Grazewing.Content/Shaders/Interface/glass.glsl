// Dark glass with a thin bright edge: every panel and button.
#include "lib/widget.glsl"

uniform vec4 _FrameColor;   // the edge, and the light that fills a held button
uniform vec4 _AllColor;     // multiplies everything
uniform float _Opacity;     // of the glass
uniform float _Cut;         // how much of two corners is cut off; below 0 the shape is a disc
uniform vec3 _Icon;         // the picture's width (0 for none, below 0 mirrored), its height, and how far it is raised
uniform vec3 _Look;         // hovered, held and disabled, each from 0 to 1
uniform float _IsDisabled;  // 1 dims a button that still takes presses

#ifdef FRAGMENT
void main()
{
    float disabled = max(_Look.z, _IsDisabled);
    float hovered = _Look.x * (1.0 - disabled);
    float held = _Look.y * (1.0 - disabled);
    vec3 accent = mix(_FrameColor.rgb, vec3(0.6, 0.66, 0.72), disabled);

    bool isDisc = _Cut < 0.0;
    float edge = (isDisc ? length(vPoint) - 0.5 * uSize.x : plate(vPoint, uSize, _Cut)) + 2.0 * held;
    float body = inside(edge);
    float height = vPoint.y / uSize.y + 0.5;

    float lit = max(0.6 * hovered, held);
    vec4 color = over(vec4(0.0), mix(NAVY, accent, lit), halo(edge) * (1.0 - body) * (0.22 + 0.5 * lit));

    float rim = saturate(1.0 + edge / 16.0);
    vec3 glass = NAVY + vec3(0.035, 0.075, 0.115) * height * height;
    glass += accent * (rim * rim * (0.1 + 0.2 * lit) * _FrameColor.a + 0.1 * hovered + 0.36 * held);
    color = over(color, glass, body * mix(_Opacity, max(_Opacity, 0.55), lit) * (1.0 - 0.4 * disabled));

    // The edge is boldest at the cut corners, and on a disc where they would be.
    float diagonal = abs(vPoint.x - vPoint.y);
    float corner = isDisc ? inside(0.655 * uSize.x - diagonal) : inside(0.5 * (uSize.x + uSize.y) - 2.2 * _Cut - diagonal);
    float width = mix(1.2, 2.6, max(corner * (1.0 - disabled), held));
    float strength = mix(0.6 * _FrameColor.a, 1.0, max(corner, lit)) * (1.0 - 0.65 * disabled);
    color = over(color, mix(accent, vec3(1.0), 0.4 * lit), line(edge + 0.5 * width, width) * strength);

    if (_Icon.x != 0.0)
    {
        vec2 uv = (vPoint - vec2(0.0, _Icon.z)) / (_Icon.xy * (1.0 - 0.06 * held)) + 0.5;
        float icon = texture(uPicture, uv).a * float(uv == saturate(uv));
        color = over(color, vec3(1.0), icon * (1.0 - 0.7 * disabled));
    }

    fragColor = color * vec4(_AllColor.rgb, 1.0) * _AllColor.a * uTint.a;
}
#endif
