// A bank of cloud that drifts around the horizon.
#include "lib/sky.glsl"

uniform sampler2D _Clouds;
uniform float _LightStrength;  // 5 is full daylight on their tops
uniform float _Pow;            // the higher, the thinner

varying vec2 vUv;
varying vec3 vLit;
varying vec3 vShade;
flat varying vec2 vThinness;  // how fast the body gives way to the sky; the opacity over all

#ifdef VERTEX
void main()
{
    vUv = vec2(aUv.x * 3.0 + uTime * 0.0007, aUv.y * 0.99);
    vec3 sky = skyColor(normalize(vec3(aPosition.x, 0.02, aPosition.z)));
    vLit = sky + (uHalo * (0.2 + 0.75 * uNight) + 0.1 * (1.0 - uNight)) * _LightStrength / 5.0;
    vShade = mix(sky, uMiddle, 0.72) * 0.96;
    vThinness = vec2(6.0, 2.0) / _Pow;
    gl_Position = beforeSeas(aPosition);
}
#else
void main()
{
    vec3 cloud = texture(_Clouds, vUv).rgb;
    float body = saturate((cloud.r - 0.12) * vThinness.x) * saturate(vUv.y * 4.0 - 0.3);
    float wisp = cloud.b * (1.0 - body) * 0.45;
    fragColor = vec4(mix(vShade, vLit, cloud.g) * body + vLit * wisp, body + wisp) * vThinness.y;
}
#endif
