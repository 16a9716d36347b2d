// The sun's shadows: a fine map around the player, and a coarse one that takes over beyond it.

uniform sampler2DShadow _LightDepthTex;
uniform sampler2DShadow _LightDepthTex_Far;
uniform mat4 _LightVP;
uniform mat4 _LightVP_Far;
uniform float _LightShadowValue;  // how much of the sunlight a shadow takes away
uniform float _LightShadowValue_Far;
uniform float _LightShadowBias;   // keeps a face from shading itself
uniform float _LightShadowBias_Far;

// How deep in shadow the point is, and how far the map can be trusted there.
vec2 lookUpShadow(sampler2DShadow map, mat4 toMap, vec3 point, float bias)
{
    vec3 place = (toMap * vec4(point, 1.0)).xyz;
    float lit = textureLod(map, place * 0.5 + vec3(0.5, 0.5, 0.5 - bias), 0.0);
    return vec2(1.0 - lit, saturate(6.0 - 6.0 * max(abs(place.x), abs(place.y))));
}

float sunVisibility(vec3 point, vec3 normal)
{
    vec2 near = lookUpShadow(_LightDepthTex, _LightVP, point + normal * 0.12, _LightShadowBias);
    vec2 far = lookUpShadow(_LightDepthTex_Far, _LightVP_Far, point + normal * 0.45, _LightShadowBias_Far);
    return 1.0 - mix(far.x * far.y * _LightShadowValue_Far, near.x * _LightShadowValue, near.y);
}
