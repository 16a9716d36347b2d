// A tinted picture.
#include "lib/interface.glsl"

#ifdef FRAGMENT
void main()
{
    fragColor = premultiplied(texture(uPicture, vUv) * uTint);
}
#endif
