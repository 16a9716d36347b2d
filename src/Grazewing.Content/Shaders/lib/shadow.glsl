// The sun's shadows: a fine map around the player, and a coarse one that takes over beyond it. A shader that knows its
// faces lie wholly in the middle of the fine map, or wholly outside it, defines NEAR_MAP_ALONE or FAR_MAP_ALONE.

uniform sampler2DShadow _LightDepthTex;
uniform sampler2DShadow _LightDepthTex_Far;
uniform mat4 _LightVP;
uniform mat4 _LightVP_Far;
uniform float _LightShadowValue;  // how much of the sunlight a shadow takes away
uniform float _LightShadowValue_Far;
uniform float _LightShadowBias;   // keeps a face from shading itself
uniform float _LightShadowBias_Far;

// Where a point of a face lies in the two maps, lifted off the face so that it doesn't shade itself. A face is flat and
// the sun's cameras look straight, so these vary evenly over it and are found once per corner.
varying vec3 vInNearMap;
varying vec3 vInFarMap;

#ifdef VERTEX
vec3 placeInMap(mat4 toMap, vec3 point, float bias)
{
    return (toMap * vec4(point, 1.0)).xyz * 0.5 + vec3(0.5, 0.5, 0.5 - bias);
}

void placeInShadowMaps(vec3 point, vec3 normal)
{
    vInNearMap = placeInMap(_LightVP, point + normal * 0.12, _LightShadowBias);
    vInFarMap = placeInMap(_LightVP_Far, point + normal * 0.45, _LightShadowBias_Far);
}
#else
// How deep in shadow the point is, and how far the map can be trusted there.
vec2 lookUpShadow(sampler2DShadow map, vec3 place)
{
    float lit = textureLod(map, place, 0.0);
    vec2 fromMiddle = abs(place.xy * 2.0 - 1.0);
    return vec2(1.0 - lit, saturate(6.0 - 6.0 * max(fromMiddle.x, fromMiddle.y)));
}

float sunVisibility()
{
#ifdef NEAR_MAP_ALONE
    return 1.0 - lookUpShadow(_LightDepthTex, vInNearMap).x * _LightShadowValue;
#else
    vec2 far = lookUpShadow(_LightDepthTex_Far, vInFarMap);
#ifdef FAR_MAP_ALONE
    return 1.0 - far.x * far.y * _LightShadowValue_Far;
#else
    vec2 near = lookUpShadow(_LightDepthTex, vInNearMap);
    return 1.0 - mix(far.x * far.y * _LightShadowValue_Far, near.x * _LightShadowValue, near.y);
#endif
#endif
}
#endif
