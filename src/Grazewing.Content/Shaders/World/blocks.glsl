// Stone under the sun and the sky, with bright edges, fading into the haze.
// With shadows, the first pass draws the faces turned from the sun, which no shadow can darken, with no look at the sun's
// maps, and the others those in its light: the second with the near map alone, for faces wholly in its middle, the third
// with the far one alone, for faces wholly outside the near one, and the last with both, which is right for every face, so
// that all four drawn one after another over every face give the same picture. The picker shares the faces out. Without
// shadows, the first pass draws them all.
#define SKY_ON_FACES
#include "lib/box_face.glsl"
#include "lib/sky.glsl"

uniform float _LightStrength;  // the brightness of the stone
uniform float _LambertValue;   // how much brighter a face is for being turned to the sun
uniform float _FogStrength;    // how thick the haze is
uniform vec4 _TintColor;       // the colour cast of the night

// Landscape, Palette and Masonry say what these mean.
uniform sampler2D uMasonry;
uniform float uTileSize;
uniform float uBay;
uniform vec3 uStone;
uniform vec3 uVein;
uniform vec3 uInlay;
uniform vec3 uLamps;
uniform vec3 uSunlight;
uniform vec3 uShade;
uniform vec3 uBounce;
uniform vec3 uSheen;
uniform float uVisibility;
uniform float uMistLevel;
uniform float uStreetLevel;  // out of reach where there are no streets

varying vec3 vRay;
varying vec4 vFace;        // from the face's middle, and the place in the masonry's tile
centroid varying vec3 vLight;
flat varying vec3 vShape;  // half the face's size; 1 on a wall
flat varying vec3 vLamps;
flat varying vec3 vHaze;   // what hazePerUnit and the masonry's sharpness take from the uniforms alone
#if defined(SHADOWS) && PASS > 0
#define SUNLIT
#if PASS == 1
#define NEAR_MAP_ALONE
#elif PASS == 2
#define FAR_MAP_ALONE
#endif
#include "lib/shadow.glsl"
flat varying vec3 vSun;
#endif

// At this depth of haze nothing of the stone is left. Atmosphere.SightOfStone follows this and the rule below.
const float LOST = 1.7;

float hazePerUnit(float height)
{
    return _FogStrength / uVisibility * clamp(1.0 + (uMistLevel - height) * 0.07, 1.0, 3.5);
}

#ifdef VERTEX
vec2 placeInTile(bool isUpright)
{
    float along = uBay > 0.0 ? aUv.x * round(aUv2.x / uBay) * uBay : aPosition.x + aPosition.z;
    vec2 place = isUpright ? vec2(along, aPosition.y) : aPosition.xz;

    // Each block starts at a place of its own, but only by whole bays and storeys, and beds of rock stay level.
    return place / uTileSize + floor(aColor.rg * 64.0) * vec2(0.25, uLamps.r > 0.0 ? 0.0625 : 0.0);
}

void main()
{
#if !defined(SHADOWS) && PASS > 0
    gl_Position = NOWHERE;
    return;
#endif
    // Ground slabs are too low to be walls.
    bool isUpright = aNormal.y == 0.0;
    bool isWall = isUpright && aUv2.y > 8.0;
    vFace = vec4((aUv - 0.5) * aUv2, placeInTile(isUpright));
    vShape = vec3(aUv2 / 2.0, float(isWall));

    // One tower in four is lit by cold lamps. The giants, between which she has to fight, keep theirs low.
    float modesty = min(90.0 / aUv2.y, 1.0);
    bool isCity = uStreetLevel > -1000.0;
    vLamps = isCity ? (aColor.b > 0.65 ? vec3(0.36, 0.5, 0.72) : uLamps) * float(isWall) * sqrt(modesty) : uLamps;

    // Of a block's random colour only a hint is kept.
    float grey = dot(aColor.rgb, vec3(1.0 / 3.0));
    vec3 stone = uStone * (0.68 + 0.32 * grey + 0.04 * (aColor.rgb - grey)) * _TintColor.rgb * _LightStrength;
    vec3 sun = stone * uSunlight * sqrt(saturate(dot(aNormal, uSun.xyz))) * uSun.w * _LambertValue * 2.0;
#ifndef SHADOWS
    // With nothing to shade them, floors would glare.
    sun *= isUpright ? 0.9 : 0.5;
#endif

    // Walls take the sky's light towards their tops and the ground's at their feet, so shade is never one flat tone.
    float openness = isUpright ? mix(0.76, 1.1, aUv.y) - 0.04 * aNormal.x + 0.05 * aNormal.z : 0.76 + 0.14 * aNormal.y;
    float thrownBack = isUpright ? (1.0 - aUv.y) * modesty * modesty : 0.55 - 0.45 * aNormal.y;
    float slant = 0.5 + 0.5 * dot(reflect(normalize(aPosition - uCameraPosition), aNormal), uOrb);
    vLight = stone * (uShade * openness + uBounce * thrownBack + uSheen * pow(saturate(slant), 9.0)) + sun;
#ifdef SUNLIT
    vSun = sun;
#endif

    // A face that the haze has swallowed would still cut a hole in the clouds, so it dwindles away, and then costs nothing.
    // Nor are the slabs drawn that would cover the streets.
    vec3 opposite = oppositeCorner(), middle = (aPosition + opposite) / 2.0;
    float depth = (distance(middle, uCameraPosition) - aUv2.x) * hazePerUnit(max(aPosition.y, opposite.y));
    float left = saturate((LOST - depth) * 4.0) * step(uStreetLevel + 3.0, max(aPosition.y, opposite.y));
    vec3 corner = left < 1.0 ? mix(middle, aPosition, left) : aPosition;
    vRay = corner - uCameraPosition;
    // A software renderer would work these out again for every pixel.
    vHaze = vec3(1.0 + (uMistLevel - uCameraPosition.y) * 0.07, _FogStrength / uVisibility / (LOST - 0.25), uTileSize / 512.0);
    prepareSkyOnFace();
#ifdef SUNLIT
    placeInShadowMaps(corner, aNormal);
#endif
    gl_Position = left > 0.0 && dot(vRay, aNormal) < 0.0 ? uViewProjection * vec4(corner, 1.0) : NOWHERE;
}
#else

// A bevel of fixed width, which thins out to a faint hairline far away.
float edge(vec2 pixelsPerUnit)
{
    vec2 width = 0.07 * pixelsPerUnit;
    vec2 cover = saturate(max(width, 0.8) + 0.5 - (vShape.xy - abs(vFace.xy)) * pixelsPerUnit) * min(width + 0.3, 1.0);
    return max(cover.x, cover.y);
}

void main()
{
    vec3 color = vLight;
#ifdef SUNLIT
    color -= vSun * (1.0 - sunVisibility());
#endif

    vec4 tile = texture(uMasonry, vFace.zw);
    vec2 pattern = vShape.z > 0.5 ? tile.rg : tile.ba;

    // Where a texel covers several pixels, the inlay's blurred outline is drawn tight again.
    vec2 pixelsPerUnit = 1.0 / (fwidth(vFace.xy) + 1e-6);
    float sharpness = max(min(pixelsPerUnit.x, pixelsPerUnit.y) * vHaze.z, 1.0);
    float inlay = saturate((pattern.y - 0.5) * sharpness + 0.5);
    vec3 dressed = color * (1.0 + uVein * (pattern.x - 0.5) + 0.35 * edge(pixelsPerUnit));
    color = mix(dressed, color * uInlay + vLamps * (pattern.x * pattern.x), inlay);

    float squared = dot(vRay, vRay), perUnit = inversesqrt(squared);
    float clear = saturate(1.0 - squared * perUnit * vHaze.y * clamp(vHaze.x - 0.07 * vRay.y, 1.0, 3.5));
    fragColor = vec4(mix(skyOnFace(vRay, perUnit), color, clear * clear * (1.7 - 0.7 * clear)), 1.0);
}
#endif
