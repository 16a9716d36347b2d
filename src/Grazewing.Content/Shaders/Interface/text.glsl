#include "lib/interface.glsl"

uniform float _Softness;  // blurs the letters, for a shadow
uniform float _Weight;    // thickens the strokes

#ifdef FRAGMENT
void main()
{
    float inside = texture(uPicture, vUv).r - 0.5 + _Weight;
    float edge = 0.6 * fwidth(inside) + _Softness + 1e-4;
    fragColor = premultiplied(vec4(uTint.rgb, uTint.a * smoothstep(-edge, edge, inside)));
}
#endif
