// Curtains of light that hang from the upper sea by night, and ripple slowly.
#include "lib/sky.glsl"

uniform sampler2D _Curtains;
uniform vec3 uAurora;

varying vec2 vUv;
varying float vStrength;

#ifdef VERTEX
void main()
{
    float around = aUv.x * 2.0 * PI;
    vUv = vec2(aUv.x * 2.0 - uTime * 0.0012 + 0.012 * aUv.y * sin(around * 5.0 + uTime * 0.21), aUv.y * 0.99);

    // They pale beside the moon.
    vStrength = uNight * uNight * (0.58 + 0.17 * sin(around * 7.0 - uTime * 0.4)) * smoothfall(0.9, 1.02, dot(aPosition, uOrb));
    gl_Position = beforeSeas(aPosition + vec3(0.0, 0.015 * sin(around * 4.0 + uTime * 0.17), 0.0));
}
#else
void main()
{
    vec2 curtain = texture(_Curtains, vUv).rg;
    fragColor = vec4((uAurora * curtain.r + vec3(0.2, 0.1, 0.36) * curtain.g) * vStrength, 0.0);
}
#endif
