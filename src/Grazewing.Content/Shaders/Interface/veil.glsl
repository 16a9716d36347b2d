// Darkens the sky behind a menu, most towards the corners, so that white letters read against it.
#include "lib/widget.glsl"

uniform float _Opacity;  // in the middle

#ifdef FRAGMENT
void main()
{
    vec2 place = vPoint / uSize;
    fragColor = over(vec4(0.0), NAVY, _Opacity + 0.5 * place.x * place.x + 0.9 * place.y * place.y);
}
#endif
