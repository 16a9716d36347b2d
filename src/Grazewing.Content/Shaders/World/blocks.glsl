// Stone under the sun and the sky, with bright edges, pools of light from passing bullets, and haze.
#define BULLET_LIGHT_PER_PIXEL
#include "lib/sky.glsl"
#include "lib/bullet_light.glsl"

uniform sampler2D _Masonry;
uniform float _LightStrength;  // the brightness of the stone
uniform float _LambertValue;   // how much brighter a face is for being turned to the sun
uniform float _FogStrength;    // how thick the haze is
uniform vec4 _TintColor;       // the colour cast of the night

uniform vec3 uStone;
uniform vec3 uSunlight;
uniform vec3 uShade;
uniform vec4 uMasonry;     // the shares of the four patterns on a wall
uniform float uVisibility;
uniform float uMistLevel;

varying vec3 vWorld;
varying vec4 vFace;  // the face's own uv, and its place in the masonry's tile
varying vec3 vShade;
flat varying vec3 vSun;
flat varying vec3 vNormal;

const float TILE = 24.0;

#ifdef VERTEX
void main()
{
    vWorld = aPosition;
    vNormal = aNormal;
    bool isWall = aNormal.y == 0.0;
    vec2 place = isWall ? vec2(aNormal.x == 0.0 ? aPosition.x : aPosition.z, aPosition.y) : aPosition.xz;
    vFace = vec4(aUv, place / TILE + aColor.rg * vec2(7.0, 5.0 * uMasonry.w));

    // Of a block's random colour only a hint is kept.
    float grey = dot(aColor.rgb, vec3(1.0 / 3.0));
    vec3 stone = uStone * (0.66 + 0.36 * grey + 0.13 * (aColor.rgb - grey)) * _TintColor.rgb * _LightStrength;
    vSun = stone * uSunlight * sqrt(saturate(dot(aNormal, uSun.xyz))) * uSun.w * _LambertValue * 2.0;

    // Walls grow lighter towards the sky, and each way that they face has a tone of its own.
    float openness = isWall ? mix(0.78, 1.1, aUv.y) - 0.1 * aNormal.x : 0.86 + 0.12 * aNormal.y;
    vShade = stone * uShade * openness;
    pickBulletLights(aPosition, aNormal, aUv, aUv2);
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
#include "lib/shadow.glsl"

// A bevel of fixed width, which thins out to a faint hairline far away.
float edge()
{
    vec4 perPixel = fwidth(vFace) + 1e-7;
    vec2 pixelsIn = (0.5 - abs(vFace.xy - 0.5)) / perPixel.xy;
    vec2 width = 0.07 / TILE / perPixel.zw;
    vec2 cover = saturate(max(width, 0.8) + 0.5 - pixelsIn) * min(width + 0.3, 1.0);
    return max(cover.x, cover.y);
}

void main()
{
    vec3 ray = vWorld - uCameraPosition;
    float distance = length(ray);

    vec4 tile = texture(_Masonry, vFace.zw);
    vec4 shares = vNormal.y == 0.0 ? uMasonry : vec4(1.0, 0.0, 0.0, 0.0);
    float pattern = 2.0 * dot(tile.rgb, shares.rgb) + shares.a;

    vec3 color = (vShade + vSun * sunVisibility(vWorld, vNormal)) * pattern;
    color += (vShade * 0.3 + uHaze * 0.16) * edge();
    color += vec3(0.8, 0.68, 0.45) * tile.a * shares.a * (0.3 + 0.45 * uNight);
    color = withBulletLight(color, bulletLightOnFace(vWorld, vNormal));

    float depth = distance * _FogStrength / uVisibility * (1.0 + saturate((uMistLevel - vWorld.y) * 0.03) * 2.5);
    fragColor = vec4(mix(skyColor(ray / distance), color, exp2(-depth * (0.7 + 1.6 * depth))), 1.0);
}
#endif
