// Dims the whole picture, and lays a strip of dark glass across it for a dialog to stand on.
#include "lib/widget.glsl"

uniform vec4 _FrameColor;
uniform float _Height;

#ifdef FRAGMENT
void main()
{
    float edge = abs(vPoint.y) - 0.5 * _Height;
    float middle = 1.0 - smoothstep(0.08, 0.5, abs(vPoint.x) / uSize.x);

    vec4 color = over(vec4(0.0), NAVY, 0.42 + inside(edge) * (0.2 + 0.3 * middle));
    color = over(color, _FrameColor.rgb, middle * (0.12 * halo(abs(edge)) + 0.85 * line(edge, 1.4)));
    fragColor = color * uTint.a;
}
#endif
