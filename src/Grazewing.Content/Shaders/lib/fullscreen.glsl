// The vertex stage of a pass that covers its target.
#include "lib/common.glsl"

uniform sampler2D uSource;
uniform vec2 uSourceTexel;

varying vec2 vUv;

#ifdef VERTEX
void main()
{
    vUv = aUv;
    gl_Position = vec4(aUv * 2.0 - 1.0, 0.0, 1.0);
}
#endif
