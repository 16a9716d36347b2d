// The light of passing bullets: red from the enemies', cyan from the player's.
// A model, made of small triangles, is lit at its vertices with bulletLightAt.
// A block's faces are too big for that. Its shader defines BULLET_LIGHT_PER_PIXEL before including this file, calls
// pickBulletLights in the vertex stage, and bulletLightOnFace in the fragment stage, which sees only the picked few.
#include "lib/common.glsl"

const vec3 ENEMY_LIGHT = vec3(1.0, 0.08, 0.12);
const vec3 PLAYER_LIGHT = vec3(0.1, 0.8, 1.0);

// How strongly one bullet lights a surface. way: from the surface to the bullet.
float bulletShine(vec3 way, vec3 normal, float range)
{
    float squared = dot(way, way) + 0.02;
    float edge = saturate(1.0 - squared / (range * range));
    float slant = saturate(0.12 + 0.88 * dot(way, normal) * inversesqrt(squared));
    return edge * slant / (0.7 + 0.45 * squared);
}

// A swarm is brighter than one bullet, but never burns out: no part goes above 1.
vec3 bulletColor(float fromEnemies, float fromPlayer)
{
    return (ENEMY_LIGHT * fromEnemies + PLAYER_LIGHT * fromPlayer) / (0.7 + fromEnemies + fromPlayer);
}

// Added light would not show on something pale, so a bullet's colour also stains what it falls on.
vec3 withBulletLight(vec3 surface, vec3 light)
{
    return surface * (1.0 - 0.7 * max(light.r, light.b)) + light * 0.95;
}

#ifdef VERTEX
const int MOST_BULLET_LIGHTS = 100;

uniform vec4 _ELightPositions[MOST_BULLET_LIGHTS];  // enemy bullets, the nearest first
uniform int _ELightPosNum;                          // how many of them are in use
uniform float _ELightMaxLength;                     // where their light has died away
uniform vec4 _PLightPositions[MOST_BULLET_LIGHTS];  // the same for the player's attacks
uniform int _PLightPosNum;
uniform float _PLightMaxLength;

vec3 bulletLightAt(vec3 position, vec3 normal)
{
    float fromEnemies = 0.0;
    for (int i = 0; i < _ELightPosNum; i++)
        fromEnemies += bulletShine(_ELightPositions[i].xyz - position, normal, _ELightMaxLength);

    float fromPlayer = 0.0;
    for (int i = 0; i < _PLightPosNum; i++)
        fromPlayer += bulletShine(_PLightPositions[i].xyz - position, normal, _PLightMaxLength);

    return bulletColor(fromEnemies, fromPlayer);
}
#endif

#ifdef BULLET_LIGHT_PER_PIXEL
const int PICKED_LIGHTS = 8;

// The strongest first: a position, and a strength that is negative for the player's and 0 where there is no light.
flat varying vec4 vPickedLights[PICKED_LIGHTS];
flat varying float vPickedRange;
// What is the same all over the face, found once: the height of each picked light over its plane, and one over the range
// squared.
flat varying vec4 vPickedHeights[PICKED_LIGHTS / 4];
flat varying float vPickedReach;

#ifdef VERTEX
// Pools of light farther from the camera than this are too small to be worth their cost.
const float POOL_SIGHT = 70.0;

// One more than is passed on: the best light left out says how far to fade the others, so that none pops in or out.
vec4 picked[PICKED_LIGHTS + 1];

// The worth of every light offered, the enemies' and the player's, so that the few picked can carry the rest.
vec2 offered;

void offerLight(vec3 light, float side, vec3 low, vec3 high, vec3 normal)
{
    // A light just past a face's edge counts as much as one over it, so that neighbouring faces agree and show no seam.
    vec3 way = light - clamp(light, low, high);
    float height = dot(way, normal);
    float reach = saturate(2.5 - 2.5 * length(way) / vPickedRange);
    float sight = saturate(1.0 - distance(light, uCameraPosition) / POOL_SIGHT);
    float worth = reach * pow(sight, 6.0) / (4.0 + height * height);
    if (height < 0.0)
        return;
    offered += side > 0.0 ? vec2(worth, 0.0) : vec2(0.0, worth);
    if (worth <= abs(picked[PICKED_LIGHTS].w))
        return;

    vec4 carried = vec4(light, worth * side);
    for (int i = 0; i <= PICKED_LIGHTS; i++)
    {
        vec4 held = picked[i];
        bool isBetter = abs(carried.w) > abs(held.w);
        picked[i] = isBetter ? carried : held;
        carried = isBetter ? held : carried;
    }
}

vec2 ofSide(float side, float amount)
{
    return side > 0.0 ? vec2(amount, 0.0) : vec2(0.0, amount);
}

// For the face of a box between these two corners.
void pickBulletLights(vec3 low, vec3 high, vec3 normal)
{
    vPickedRange = max(_ELightMaxLength, _PLightMaxLength);
    offered = vec2(0.0);
    for (int i = 0; i <= PICKED_LIGHTS; i++)
        picked[i] = vec4(0.0);

    vec3 toCamera = uCameraPosition - clamp(uCameraPosition, low, high);
    bool isSeen = dot(toCamera, normal) > 0.0 && length(toCamera) < POOL_SIGHT;
    for (int i = 0; isSeen && i < _ELightPosNum; i++)
        offerLight(_ELightPositions[i].xyz, 1.0, low, high, normal);
    for (int i = 0; isSeen && i < _PLightPosNum; i++)
        offerLight(_PLightPositions[i].xyz, -1.0, low, high, normal);

    // The picked fade as they near the best left out. What they no longer give, and what the left-out would have given,
    // they give on top, each the more the further it leads, so that more bullets never light a face less.
    float cut = abs(picked[PICKED_LIGHTS].w);
    float fade[PICKED_LIGHTS];
    vec2 given = vec2(0.0), leads = vec2(0.0);
    for (int i = 0; i < PICKED_LIGHTS; i++)
    {
        float worth = abs(picked[i].w);
        fade[i] = saturate(5.0 * (1.0 - cut / max(worth, 1e-9)));
        given += ofSide(picked[i].w, fade[i] * worth);
        leads += ofSide(picked[i].w, worth > 0.0 ? worth - 0.98 * cut : 0.0);
    }

    vec2 owed = max(offered - given, 0.0) / max(leads, 1e-9);
    for (int i = 0; i < PICKED_LIGHTS; i++)
    {
        float worth = abs(picked[i].w);
        float extra = worth > 0.0 ? dot(ofSide(picked[i].w, 1.0), owed) * (worth - 0.98 * cut) / worth : 0.0;
        float sight = 1.0 - distance(picked[i].xyz, uCameraPosition) / POOL_SIGHT;
        vPickedLights[i] = vec4(picked[i].xyz, sign(picked[i].w) * (fade[i] + extra) * saturate(sight * 3.0));
        vPickedHeights[i / 4][i % 4] = dot(picked[i].xyz - low, normal);
    }

    vPickedReach = 1.0 / (vPickedRange * vPickedRange);
}
#else
// As bulletShine gives, for a point of the face.
vec2 pickedShine(vec4 light, float height, vec3 position)
{
    vec3 way = light.xyz - position;
    float squared = dot(way, way) + 0.02;
    float edge = saturate(1.0 - squared * vPickedReach);
    float slant = saturate(0.12 + 0.88 * height * inversesqrt(squared));
    return max(vec2(light.w, -light.w), 0.0) * (edge * slant / (0.7 + 0.45 * squared));
}

vec3 bulletLightOnFace(vec3 position)
{
    vec2 shine = vec2(0.0);
    for (int i = 0; i < PICKED_LIGHTS; i++)
        shine += pickedShine(vPickedLights[i], vPickedHeights[i / 4][i % 4], position);
    return bulletColor(shine.x, shine.y);
}
#endif
#endif
