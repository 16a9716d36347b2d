// A gauge bent clockwise over the top of a round button.
#include "lib/widget.glsl"

uniform vec4 _FSA_Rate;    // x is how full it is; beyond 1 it burns white
uniform vec4 _FrontColor;  // the more opaque, the duller and more solid

#ifdef FRAGMENT
const float FROM = -1.05;
const float SWEEP = 3.3;

void main()
{
    float radius = 0.5 * uSize.x;
    float along = (atan(vPoint.x, vPoint.y) - FROM) * radius;
    float edge = max(abs(length(vPoint) - radius) - 3.0, max(-along, along - SWEEP * radius));
    vec3 front = mix(_FrontColor.rgb * (1.5 - 0.5 * _FrontColor.a), vec3(1.0), saturate(_FSA_Rate.x - 1.0));

    vec4 color = over(vec4(0.0), NAVY, 0.7 * inside(edge - 1.5));
    fragColor = over(color, front, inside(edge) * mix(0.15, 1.0, inside(along - _FSA_Rate.x * SWEEP * radius))) * uTint.a;
}
#endif
