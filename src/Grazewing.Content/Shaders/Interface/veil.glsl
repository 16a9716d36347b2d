// Deepens the blue behind a menu, so that white letters read against the haze while the sun keeps its light.
#include "lib/widget.glsl"

uniform float _Opacity;  // in the middle
uniform float _Aside;    // how far right of the screen's middle that is, in widths

#ifdef FRAGMENT
void main()
{
    vec2 place = vPoint / uSize;
    float middle = 1.0 - smoothstep(0.0, 1.0, length((place - vec2(_Aside, 0.0)) * vec2(1.7, 2.3)));
    float bottom = smoothstep(0.1, 0.6, -place.y);
    fragColor = over(vec4(0.0), vec3(0.0, 0.17, 0.44), _Opacity * middle + 0.4 * bottom);
}
#endif
