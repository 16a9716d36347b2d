// The city's floor, out to the horizon: lamps and traffic under the mist.
#include "lib/sea.glsl"

uniform sampler2D _Streets;
uniform float uStreetLevel;

flat varying vec3 vStreets;  // the camera's place on the map of the streets; its height over them, in the map's measure

#ifdef VERTEX
void atCorners()
{
    vStreets = vec3(uCameraPosition.xz, uCameraPosition.y - uStreetLevel) / 260.0;
}
#else
void main()
{
    vec3 direction = seen(-1.0);
    vec3 lights = texture(_Streets, vStreets.xy + vOnPlane * vStreets.z).rgb * saturate(0.12 - direction.y * 4.5);
    fragColor = vec4(gradient(-direction.y, false) + halo(direction) + lights, 1.0);
}
#endif
