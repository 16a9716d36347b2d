// A hairline that fades out towards both ends.
#include "lib/widget.glsl"

#ifdef FRAGMENT
void main()
{
    float middle = 1.0 - smoothstep(0.2, 0.5, abs(vPoint.x) / uSize.x);
    fragColor = over(vec4(0.0), uTint.rgb, uTint.a * middle * line(vPoint.y, uSize.y));
}
#endif
