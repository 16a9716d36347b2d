// A copy in the colour of the sky, out of which a new block condenses and into which an old one melts.
#include "lib/sky.glsl"

varying vec4 vColor;

#ifdef VERTEX
void main()
{
    vColor = vec4(skyColor(normalize(aPosition - uCameraPosition)), 1.0) * aColor.a;
    gl_Position = uViewProjection * vec4(mix(aPosition, uCameraPosition, 0.002), 1.0);
}
#else
void main()
{
    fragColor = vColor;
}
#endif
