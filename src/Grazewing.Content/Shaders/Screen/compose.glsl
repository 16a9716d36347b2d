// Lays the bloom over the main camera's picture. Pass 0 takes a finished bloom, whose alpha is premultiplied; pass 3
// finishes it from its largest level on the way, so that the screen is written once, at the size of the main picture,
// and pass 1 then lays the display over that where it may show something. Pass 2 is pass 3 without the glowing things.
#include "lib/fullscreen.glsl"

uniform sampler2D _MainTex;  // the main camera's picture
uniform sampler2D uDisplay;  // the canvases' picture, premultiplied, of the target's size

#ifdef FRAGMENT
#include "lib/spread.glsl"

void main()
{
#if PASS == 0
    fragColor = texture(uSource, vUv);
#elif PASS == 1
    fragColor = texture(uDisplay, vUv);
#else
    // Clamped as the bloom's own target would have held it.
    vec4 bloom = clamp(spreadLight(vUv, PASS == 3), 0.0, 1.0);
    fragColor = vec4(min(bloom.rgb + atPixel(_MainTex, vUv).rgb * (1.0 - bloom.a), 1.0), 1.0);
#endif
}
#endif
