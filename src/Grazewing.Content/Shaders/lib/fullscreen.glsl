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
#else
// Four filtered taps stand for sixteen pixels.
vec3 around(float reach)
{
    vec4 d = uSourceTexel.xyxy * vec4(-reach, -reach, reach, reach);
    return 0.25 * (texture(uSource, vUv + d.xy).rgb + texture(uSource, vUv + d.zy).rgb
                 + texture(uSource, vUv + d.xw).rgb + texture(uSource, vUv + d.zw).rgb);
}
#endif
