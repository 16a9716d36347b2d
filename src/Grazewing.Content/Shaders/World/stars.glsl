// The night's twinkling stars, a quad each, sized on the screen.
#include "lib/sky.glsl"

varying vec2 vPlace;
varying vec3 vLight;

#ifdef VERTEX
void main()
{
    float brightness = aUv2.x, phase = aUv2.y;
    float twinkle = 0.8 + 0.2 * sin(uTime * (1.0 + 2.0 * phase) + 40.0 * phase);
    vPlace = aUv * 2.0 - 1.0;
    vLight = mix(vec3(0.7, 0.8, 1.0), vec3(1.0, 0.95, 0.85), phase) * (0.5 + 0.8 * brightness) * twinkle
           * uNight * uNight * saturate(aPosition.y * 6.0);

    // A star is never under two pixels wide.
    float pixels = max((1.4 + 1.5 * brightness) * uTargetSize.y / 720.0, 1.1);
    gl_Position = beforeSeas(aPosition);
    gl_Position.xy += vPlace * pixels * 2.0 / uTargetSize * gl_Position.w;
}
#else
void main()
{
    float light = saturate(1.0 - dot(vPlace, vPlace));
    fragColor = vec4(vLight * light * light, 0.0);
}
#endif
