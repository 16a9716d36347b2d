// The mirror sea, seen from beneath: a slow net of light across the sky.
#include "lib/sea.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 direction = normalize(vDirection);
    vec2 place = onWater(direction);
    vec4 swell = texture(_Ripples, place * 0.17 + uTime * vec2(-0.003, 0.004));
    vec4 net = texture(_Ripples, place * 0.5 + swell.rg * 0.09 + uTime * vec2(0.006, 0.003));
    float near = smoothstep(0.175, 0.42, direction.y);

    vec3 light = mix(uHaze, vec3(0.3, 0.62, 0.85), uNight) * (0.25 + 0.3 * _LightStrength);
    float shine = (net.b * 0.9 + swell.b * 0.45) * (swell.a * 2.0 - 0.3) - 0.12;
    fragColor = vec4(skyColor(direction) + light * shine * near, 1.0);
}
#endif
