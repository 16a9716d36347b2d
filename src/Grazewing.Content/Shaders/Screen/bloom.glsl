// The bloom chain: down through ever smaller copies of the glow picture, then up again, each level adding its blur.
// Passes 5 and 6 make the first half in two cheaper steps, where the glow picture's sides are even: each of pass 0's
// filtered taps averages two by two pixels that start at odd ones, so pass 5 takes all such averages, into a picture one
// pixel larger than the half at each side, and pass 6 averages four of them in one tap.
#if PASS == 5
#define INTO_PAIRS
#elif PASS == 6
#define FROM_PAIRS
#endif
#include "lib/fullscreen.glsl"

uniform float _Threshold;      // glow below this brightness does not spread

#ifdef FRAGMENT
#include "lib/spread.glsl"

void main()
{
#if PASS == 0 || PASS == 6
    // A filtered tap in software drops a little of a level on average, and what pass 6 reads has been through one.
    vec3 glow = PASS == 0 ? around(1.0) : texture(uSource, vUv).rgb + 0.375 / 255.0;
    fragColor = vec4(glow * max(brightness(glow) - _Threshold, 0.0) / max(brightness(glow), 1e-4), 1.0);
#elif PASS == 5
    fragColor = texture(uSource, vUv);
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
