// Stone under the sun and the sky, with bright edges, fading into the haze.
#include "lib/box_face.glsl"
#include "lib/sky.glsl"

uniform sampler2D _Masonry;
uniform float _LightStrength;  // the brightness of the stone
uniform float _LambertValue;   // how much brighter a face is for being turned to the sun
uniform float _FogStrength;    // how thick the haze is
uniform vec4 _TintColor;       // the colour cast of the night

uniform vec3 uStone;
uniform vec3 uVein;     // how deeply the patterns cut into each colour
uniform vec3 uSunlight;
uniform vec3 uShade;
uniform vec4 uMasonry;  // the shares of the four patterns on a wall
uniform float uVisibility;
uniform float uMistLevel;

varying vec3 vRay;
varying vec4 vFace;        // from the face's middle, and the place in the masonry's tile
centroid varying vec3 vLight;
flat varying vec4 vShape;  // half the face's size; 1 on a wall; where its small windows end
#ifdef SHADOWS
flat varying vec3 vSun;
flat varying vec3 vNormal;
#endif

const float TILE = 24.0;

// At this depth of haze nothing of the stone is left.
const float LOST = 1.7;

float hazePerUnit(float height)
{
    return _FogStrength / uVisibility * clamp(1.0 + (uMistLevel - height) * 0.07, 1.0, 3.5);
}

#ifdef VERTEX
void main()
{
    // Ground slabs are too low to be walls.
    bool isUpright = aNormal.y == 0.0;
    bool isWall = isUpright && aUv2.y > 8.0;
    vec2 place = isUpright ? vec2(aNormal.x == 0.0 ? aPosition.x : aPosition.z, aPosition.y) : aPosition.xz;
    vFace = vec4((aUv - 0.5) * aUv2, place / TILE + aColor.rg * vec2(7.0, 5.0 * uMasonry.w));

    // The top storeys are left to the large windows, which odd blocks have on their sides and even ones in front and behind.
    bool hasLargeWindow = (gl_VertexID / 24 % 2 == 1) == (aNormal.x != 0.0);
    vShape = vec4(aUv2 / 2.0, float(isWall), aUv2.y / 2.0 - (hasLargeWindow ? 5.5 + 0.045 * aUv2.y : 0.8));

    // Of a block's random colour only a hint is kept.
    float grey = dot(aColor.rgb, vec3(1.0 / 3.0));
    vec3 stone = uStone * (0.62 + 0.42 * grey + 0.07 * (aColor.rgb - grey)) * _TintColor.rgb * _LightStrength;
    vec3 sun = stone * uSunlight * sqrt(saturate(dot(aNormal, uSun.xyz))) * uSun.w * _LambertValue * 2.0;

    // Walls take the sky's light towards their tops and warm light thrown back at their feet, so shade is never one flat tone.
    float openness = isUpright ? mix(0.66, 1.12, aUv.y) - 0.1 * aNormal.x : 0.74 + 0.16 * aNormal.y;
    float thrownBack = isUpright ? 0.26 - 0.24 * aUv.y + 0.1 * abs(aNormal.x) : 0.05 - 0.05 * aNormal.y;
    vLight = stone * (uShade * openness + uSunlight * thrownBack * uSun.w * _LambertValue * 2.5) + sun;
#ifdef SHADOWS
    vSun = sun;
    vNormal = aNormal;
#endif

    // A face that the haze has swallowed would still cut a hole in the clouds, so it dwindles away, and then costs nothing.
    vec3 opposite = oppositeCorner(), middle = (aPosition + opposite) / 2.0;
    float depth = (distance(middle, uCameraPosition) - aUv2.x) * hazePerUnit(max(aPosition.y, opposite.y));
    float left = saturate((LOST - depth) * 4.0);
    vec3 corner = left < 1.0 ? mix(middle, aPosition, left) : aPosition;
    vRay = corner - uCameraPosition;
    gl_Position = left > 0.0 && dot(vRay, aNormal) < 0.0 ? uViewProjection * vec4(corner, 1.0) : NOWHERE;
}
#else
#ifdef SHADOWS
#include "lib/shadow.glsl"
#endif

// A bevel of fixed width, which thins out to a faint hairline far away.
float edge()
{
    vec2 pixelsPerUnit = 1.0 / (fwidth(vFace.xy) + 1e-6);
    vec2 width = 0.07 * pixelsPerUnit;
    vec2 cover = saturate(max(width, 0.8) + 0.5 - (vShape.xy - abs(vFace.xy)) * pixelsPerUnit) * min(width + 0.3, 1.0);
    return max(cover.x, cover.y);
}

void main()
{
    vec3 color = vLight;
#ifdef SHADOWS
    color -= vSun * (1.0 - sunVisibility(uCameraPosition + vRay, vNormal));
#endif

    vec4 tile = texture(_Masonry, vFace.zw);
    float pattern = mix(tile.r - 0.5, dot(tile.rgb - 0.5, uMasonry.rgb), vShape.z);
    color *= 1.0 + uVein * pattern + 0.45 * edge();

    float lamps = tile.a * vShape.z * step(vFace.y, vShape.w);
    color += vec3(0.8, 0.68, 0.45) * uMasonry.a * (0.3 + 0.55 * uNight) * lamps;

    float squared = dot(vRay, vRay), perUnit = inversesqrt(squared);
    float clear = saturate(1.0 - squared * perUnit * hazePerUnit(uCameraPosition.y + vRay.y) / (LOST - 0.25));
    fragColor = vec4(mix(skyColor(vRay * perUnit), color, clear * clear * (1.7 - 0.7 * clear)), 1.0);
}
#endif
