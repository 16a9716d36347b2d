// One step of a blur: a wide one going down, a narrow one coming back up.
#include "lib/fullscreen.glsl"

#ifdef FRAGMENT
void main()
{
    fragColor = vec4(around(PASS == 0 ? 1.0 : 0.5), 1.0);
}
#endif
