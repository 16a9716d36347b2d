// The colours of all that is the player's.
#include "lib/common.glsl"

const vec3 PLAYER_DEEP = vec3(0.0, 0.24, 0.55);
const vec3 PLAYER_CYAN = vec3(0.1, 0.85, 1.0);

// From deep blue through cyan to white as the heat goes from 0 to 1. The blue is what shows against the day sky.
vec3 playerLight(float heat)
{
    return mix(mix(PLAYER_DEEP, PLAYER_CYAN, smoothstep(0.0, 0.5, heat)), vec3(1.0), smoothstep(0.5, 1.0, heat));
}

// A body of that heat and cover over a halo, premultiplied. The halo covers a little too, or it would be white by day.
vec4 playerGlow(float heat, float cover, float halo)
{
    return mix(vec4(PLAYER_CYAN, 0.6) * halo, vec4(playerLight(heat), 1.0), cover);
}

#ifdef FRAGMENT
// 1 where a distance field is negative, with an edge one pixel wide.
float inside(float field)
{
    return saturate(0.5 - field / max(fwidth(field), 1e-5));
}
#endif
