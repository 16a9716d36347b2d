// The vertex stage of a flat coloured quad. vPlace runs from -1 to 1 across it.
#include "lib/common.glsl"

varying vec2 vPlace;
varying vec4 vColor;
varying float vDistance;

#ifdef VERTEX
void main()
{
    vPlace = aUv * 2.0 - 1.0;
    vColor = aColor;

    // Drawn a little nearer than it is, so that it wins over a wall that it lies on at any distance.
    gl_Position = uViewProjection * vec4(mix(aPosition, uCameraPosition, 0.003), 1.0);
    vDistance = gl_Position.w;
}
#else
// 1 where the distance is negative, with an edge one pixel wide.
float inside(float distance)
{
    return saturate(0.5 - distance / (fwidth(distance) + 1e-6));
}
#endif
