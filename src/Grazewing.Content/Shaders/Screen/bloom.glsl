// The bloom chain: down through ever smaller copies of the glow picture, then up again, each level adding its blur.
#include "lib/fullscreen.glsl"

uniform float _Threshold;      // glow below this brightness does not spread
uniform float _Intensity;      // how strong the spread light is
uniform sampler2D _SourceTex;  // the glow picture itself

#ifdef FRAGMENT
float brightness(vec3 color)
{
    return max(color.r, max(color.g, color.b));
}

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
    // Plain added light would turn white against the day sky; covering some of what lies behind keeps its hue.
    vec3 spread = texture(uSource, vUv).rgb * _Intensity * 1.3;
    fragColor = vec4(spread, 0.6 * brightness(spread));
    #if PASS == 3
    // The main camera leaves the glow layer out, so this is where the glowing things themselves get into the picture.
    vec4 sharp = texture(_SourceTex, vUv);
    fragColor = sharp + fragColor * (1.0 - 0.75 * sharp.a);
    #endif
#endif
}
#endif
