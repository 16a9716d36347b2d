// Lays the bloom over the main camera's picture. Pass 0 takes a finished bloom, whose alpha is premultiplied; passes 1
// and 2 finish it from its largest level on the way, and lay the display over all, so that the screen is written once,
// at the size of the main picture. Pass 3 is pass 1 for where the display is clear.
#include "lib/fullscreen.glsl"

uniform sampler2D _MainTex;  // the main camera's picture
uniform sampler2D uDisplay;  // the canvases' picture, premultiplied

#ifdef FRAGMENT
#include "lib/spread.glsl"

void main()
{
#if PASS == 0
    fragColor = texture(uSource, vUv);
#else
    // Clamped as the bloom's own target would have held it.
    vec4 bloom = clamp(spreadLight(vUv, PASS != 2), 0.0, 1.0);
    vec3 scene = min(bloom.rgb + atPixel(_MainTex, vUv).rgb * (1.0 - bloom.a), 1.0);
#if PASS == 3
    fragColor = vec4(scene, 1.0);
#else
    vec4 display = atPixel(uDisplay, vUv);
    fragColor = vec4(display.rgb + scene * (1.0 - display.a), 1.0);
#endif
#endif
}
#endif
