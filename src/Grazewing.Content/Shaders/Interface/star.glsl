// Gilds a white picture.
#include "lib/interface.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 gold = mix(vec3(1.0, 0.66, 0.16), vec3(1.0, 0.95, 0.66), vUv.y);
    fragColor = premultiplied(vec4(gold, texture(uPicture, vUv).a) * uTint);
}
#endif
