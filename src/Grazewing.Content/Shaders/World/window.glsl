// A lit top storey: a row of tall panes, warm or cool by its random tint.
#include "lib/pane.glsl"

#ifdef FRAGMENT
void main()
{
    float across = vPlace.x * 2.0;
    float blur = saturate(fwidth(across) * 2.5);
    float panes = mix(saturate((0.4 - abs(fract(across) - 0.5)) * 14.0), 0.75, blur);
    vec3 light = mix(vec3(1.0, 0.76, 0.42), vec3(0.62, 0.74, 1.0), step(0.9, vColor.b)) * vColor.g;

    // The lights die away with distance, and in the mist of the streets.
    float haze = 1.3 / (1.0 + vDistance * vDistance * 2e-5) * saturate((vHeight + 54.0) / 22.0);
    fragColor = vec4(light * panes * (0.8 - 0.25 * vPlace.y) * vColor.a * haze, 0.0);
}
#endif
