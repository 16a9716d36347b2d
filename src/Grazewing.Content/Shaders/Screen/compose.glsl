// Lays the bloom, whose alpha is premultiplied, over the picture.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
void main()
{
    fragColor = texture(uSource, vUv);
}
#endif
