// Letters, cut from the font's distance field.
#include "lib/interface.glsl"

uniform float _Softness;  // blurs the letters, for a shadow
uniform float _Weight;    // thickens the strokes

#ifdef FRAGMENT
const float FIELD_PER_TEXEL = 0.065;
const float HALF_STROKE = 0.175;

void main()
{
    vec2 pixel = fwidth(vUv);
    float fieldPerPixel = pixel.x * float(textureSize(uPicture, 0).x) * FIELD_PER_TEXEL;

    // Small letters keep their strokes nearly a pixel wide, and are sampled four times so that none falls between pixels.
    float weight = max(_Weight, min(0.45 * fieldPerPixel - HALF_STROKE, 0.1));
    float edge = min(0.35 * fieldPerPixel + _Softness, 0.5 - weight);
    vec2 near = pixel * vec2(0.11, 0.33), far = pixel * vec2(0.33, -0.11);
    vec4 field = vec4(
        textureLod(uPicture, vUv + near, 0.0).r, textureLod(uPicture, vUv - near, 0.0).r,
        textureLod(uPicture, vUv + far, 0.0).r, textureLod(uPicture, vUv - far, 0.0).r);
    float cover = dot(smoothstep(-edge, edge, field - 0.5 + weight), vec4(0.25));
    fragColor = premultiplied(vec4(uTint.rgb, uTint.a * cover));
}
#endif
