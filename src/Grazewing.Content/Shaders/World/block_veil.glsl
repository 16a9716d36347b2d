// A copy in the colour of the sky, out of which a new block condenses and into which an old one melts.
#include "lib/sky.glsl"

varying vec4 vColor;

#ifdef VERTEX
void main()
{
    // Far enough out the haze hides the change by itself, and a veil would only flicker against the clouds.
    vec3 ray = aPosition - uCameraPosition;
    vColor = vec4(skyColor(normalize(ray)), 1.0) * aColor.a * saturate(4.0 - length(ray) / 100.0);
    gl_Position = uViewProjection * vec4(mix(aPosition, uCameraPosition, 0.002), 1.0);
}
#else
void main()
{
    fragColor = vColor;
}
#endif
