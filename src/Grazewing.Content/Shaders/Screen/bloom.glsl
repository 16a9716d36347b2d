// The bloom chain: down through ever smaller copies of the glow picture, then up again, each level adding its blur.
#include "lib/fullscreen.glsl"

uniform float _Threshold;      // glow below this brightness does not spread

#ifdef FRAGMENT
#include "lib/spread.glsl"

void main()
{
#if PASS == 0
    vec3 glow = around(1.0);
    fragColor = vec4(glow * max(brightness(glow) - _Threshold, 0.0) / max(brightness(glow), 1e-4), 1.0);
#elif PASS == 1
    fragColor = vec4(around(1.0), 1.0);
#elif PASS == 2
    // Laid over the level's own blur rather than added to it, so that eight bits never overflow.
    const float share = 0.6;
    fragColor = vec4(around(0.7) * share, share);
#else
    fragColor = spreadLight(vUv, PASS == 3);
#endif
}
#endif
