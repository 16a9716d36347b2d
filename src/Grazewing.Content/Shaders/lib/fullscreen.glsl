// The vertex stage of a pass that covers its target.
#include "lib/common.glsl"

uniform sampler2D uSource;
uniform vec2 uSourceTexel;

varying vec2 vUv;

#ifdef VERTEX
void main()
{
#if defined(INTO_PAIRS)
    // A picture one pixel larger than half the source's at each side, every pixel over the corner of four of the source's.
    vUv = aUv * (1.0 + 2.0 * uSourceTexel) - uSourceTexel;
#elif defined(FROM_PAIRS)
    // From such a picture into half the size it was made from, every pixel over the corner of four of the source's.
    vUv = aUv * (1.0 - uSourceTexel) + 0.5 * uSourceTexel;
#else
    vUv = aUv;
#endif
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
