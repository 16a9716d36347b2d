// The city's floor, out to the horizon: lamps and traffic under the mist.
#include "lib/sea.glsl"

uniform sampler2D _Streets;
uniform float uStreetLevel;

#ifdef FRAGMENT
void main()
{
    vec3 direction = seen(-1.0);
    vec2 place = uCameraPosition.xz + vOnPlane * (uCameraPosition.y - uStreetLevel);
    vec3 lights = texture(_Streets, place / 260.0).rgb * saturate(0.12 - direction.y * 4.5);
    fragColor = vec4(gradient(-direction.y, false) + halo(direction) + lights, 1.0);
}
#endif
