// A quad that stands where the sun or the moon does. The disc's edge is at length(vPlace) = 1.
#include "lib/sky.glsl"

uniform sampler2D _Moon;
uniform float _LightStrength;

varying vec2 vPlace;

const float REACH = 2.6;
const float MOON_RADIUS = 0.064;

#ifdef VERTEX
void main()
{
    vPlace = (aUv * 2.0 - 1.0) * REACH;

    // Laid out on the screen, so that the disc stays round towards the picture's edges.
    gl_Position = beforeSeas(uOrb);
    gl_Position.xy += vPlace * RADIUS / uLens.xy * gl_Position.w;
}
#else
float disc()
{
    float radius = length(vPlace);
    return saturate((1.0 - radius) / (fwidth(radius) + 1e-6) + 0.5);
}

// 1 on the disc, 0 at the quad's edge.
float aura()
{
    float left = saturate((REACH - length(vPlace)) / (REACH - 1.0));
    return left * left * left;
}

vec4 moon()
{
    vec3 face = textureLod(_Moon, vPlace * 0.49 + 0.5, 0.0).rgb;
    return mix(vec4(uHalo * aura() * 0.55, 0.0), vec4(face * vec3(0.93, 0.97, 1.04), 1.0), disc());
}
#endif
