// A model's seams as the bloom sees them.
#include "lib/model.glsl"

uniform float _Strength;

centroid varying vec3 vLight;

#ifdef VERTEX
void main()
{
    vLight = aColor.rgb * aGlow * _Strength;
    gl_Position = overSurface((modelToWorld() * vec4(aPosition, 1.0)).xyz);
}
#else
void main()
{
    fragColor = vec4(vLight, 0.0);
}
#endif
