// The colours of the place and the hour, and the sky that everything far away fades into.
#include "lib/common.glsl"

uniform vec3 uZenith;
uniform vec3 uMiddle;
uniform vec3 uHaze;    // at the horizon
uniform vec3 uOffing;  // the sea just short of the haze
uniform vec3 uSea;     // straight down
uniform vec3 uHalo;    // around the sun or the moon
uniform vec3 uOrb;     // the direction of that disc
uniform float uNight;  // 0 by day, 1 by night

// The sky above the horizon, or the calm sea below it, at the sine of the angle from it.
vec3 gradient(float rise, bool isUp)
{
    float hazy = saturate(1.0 - rise * 3.8);
    vec3 band = isUp ? uMiddle : uOffing;
    return mix(mix(band, isUp ? uZenith : uSea, saturate(rise * 1.9 - 0.2)), uHaze, hazy * hazy);
}

vec3 halo(vec3 direction)
{
    return uHalo * (0.5 / (27.0 - 26.0 * dot(direction, uOrb)));
}

// Along a unit direction.
vec3 skyColor(vec3 direction)
{
    return gradient(abs(direction.y), direction.y > 0.0) + halo(direction);
}

#ifdef SKY_ON_FACES
// The same colours for a shader that shades many pixels of a face: what is the same for every pixel is found once per
// corner, and skyOnFace gives what skyColor would.
flat varying vec3 vSkyUp;    // from the middle of the sky towards its zenith
flat varying vec3 vSkyDown;  // from the offing towards the sea below
flat varying vec3 vHalo;

#ifdef VERTEX
void prepareSkyOnFace()
{
    vSkyUp = uZenith - uMiddle;
    vSkyDown = uSea - uOffing;
    vHalo = uHalo * (0.5 / 26.0);
}
#else
// Along a ray, of which perUnit is one over the length.
vec3 skyOnFace(vec3 ray, float perUnit)
{
    float sine = ray.y * perUnit, rise = abs(sine);
    bool isUp = sine > 0.0;
    float hazy = saturate(1.0 - rise * 3.8);
    vec3 sky = (isUp ? uMiddle : uOffing) + (isUp ? vSkyUp : vSkyDown) * saturate(rise * 1.9 - 0.2);
    sky += (uHaze - sky) * (hazy * hazy);
    return sky + vHalo * (1.0 / (27.0 / 26.0 - dot(ray, uOrb) * perUnit));
}
#endif
#endif

#ifdef VERTEX
// Behind every real thing, yet before the sky's own quad.
vec4 atInfinity(vec3 direction)
{
    vec4 clip = uViewProjection * vec4(direction, 0.0);
    return vec4(clip.xy, clip.w * 0.99999, clip.w);
}

// For what is laid over the seas and must not fight with them for depth.
vec4 beforeSeas(vec3 direction)
{
    vec4 clip = atInfinity(direction);
    return vec4(clip.xy, clip.w * 0.99997, clip.w);
}
#endif
