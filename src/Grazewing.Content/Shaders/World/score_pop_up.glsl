// Four golden letters with a dark rim.
#include "lib/common.glsl"

uniform sampler2D _Atlas;
uniform vec4 _Quads[4];  // each letter's two corners, in ems from the middle
uniform vec4 _Cells[4];  // and those corners in the atlas

varying vec2 vPlace;
varying float vAlpha;

#ifdef VERTEX
void main()
{
    // The sprite is square; the text needs it twice as wide.
    vPlace = (aUv - 0.5) * vec2(3.2, 1.6);
    vAlpha = aColor.a;
    gl_Position = uViewProjection * vec4(aPosition + vec3((aUv.x - 0.5) * 0.6, 0.0, 0.0), 1.0);
}
#else
void main()
{
    float field = 0.0;
    for (int i = 0; i < 4; i++)
    {
        vec2 within = saturate((vPlace - _Quads[i].xy) / (_Quads[i].zw - _Quads[i].xy));
        field = max(field, textureLod(_Atlas, mix(_Cells[i].xy, _Cells[i].zw, within), 0.0).r);
    }

    float letter = saturate((field - 0.44) / (fwidth(field) + 1e-4) + 0.5);
    fragColor = vec4(vec3(1.0, 0.85, 0.35) * letter, max(letter, 0.6 * smoothstep(0.15, 0.35, field))) * vAlpha;
}
#endif
