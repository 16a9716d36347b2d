// A slanted bar.
#include "lib/widget.glsl"

uniform vec4 _FSA_Rate;    // where the front is, where the band of a loss starts, and where that of a gain does
uniform vec4 _FrontColor;
uniform float _FlashRate;  // at or below this the bar pulses
uniform float _Flash;      // how far through its pulse the bar is, 0 to 1, while it pulses
uniform float _Segments;

#ifdef FRAGMENT
void main()
{
    vec2 point = vec2(vPoint.x - 0.45 * vPoint.y, vPoint.y);
    vec2 beyond = abs(point) - 0.5 * uSize;
    float edge = max(beyond.x, beyond.y);
    float along = point.x + 0.5 * uSize.x;
    vec3 marks = _FSA_Rate.xyz * uSize.x;

    float pitch = uSize.x / _Segments;
    float gap = line(mod(along + 0.5 * pitch, pitch) - 0.5 * pitch, 0.14 * uSize.y);
    float cell = inside(edge) * (1.0 - gap);
    float filled = inside(along - marks.x);
    float flash = step(_FSA_Rate.x, _FlashRate) * _Flash;

    vec3 front = _FrontColor.rgb * (0.82 + 0.3 * along / uSize.x) + 0.3 * saturate(point.y / uSize.y + 0.2);
    front = mix(front, vec3(1.0), max(0.6 * flash, 0.8 * inside(marks.z - along)));

    vec4 color = over(vec4(0.0), NAVY, 0.7 * inside(edge - 0.2 * uSize.y));
    color = over(color, mix(_FrontColor.rgb, vec3(1.0, 0.2, 0.2), flash), cell * (0.16 + 0.2 * flash));
    color = over(color, vec3(1.0, 0.45, 0.3), cell * inside(along - marks.y));
    fragColor = over(color, front, cell * filled) * uTint.a;
}
#endif
