// An enemy's end: a white flash with long rays, a ball of fire that burns hollow and tears apart, and a faint shell of
// pressure far around it. The fade is the explosion's clock. The sprite grows to thirty times the enemy's radius.
#include "lib/effect.glsl"

uniform sampler2D _Billows;  // tiling noise that shapes the fire

#ifdef FRAGMENT
// It burns in the player's colours: embers of red or orange would be taken for bullets.
const vec3 FLAME = vec3(0.55, 0.93, 1.0);
const vec3 EMBER = vec3(0.2, 0.58, 0.8);
const vec3 SMOKE = vec3(0.17, 0.22, 0.33);
const vec3 SHELL = vec3(0.7, 0.92, 1.0);

void main()
{
    float life = vTint.a;
    float age = 1.0 - life;
    float radius = length(vPoint);

    float billow = texture(_Billows, vPoint * (1.0 + 1.3 * radius) + 0.37).r;
    float ball = radius / 0.3 + (0.5 - billow) * 0.75;
    float hollow = smoothstep(0.0, 0.15, ball + 1.3 * billow - age * 2.4 + 0.3);
    float fire = smoothfall(0.9, 1.0, ball) * hollow * saturate(life * 2.2);
    float heat = life * life * 1.5 - ball * 0.75 + billow * 0.75 - 0.05;
    vec3 color = mix(SMOKE, EMBER, smoothstep(-0.25, 0.2, heat));
    color = mix(color, FLAME, smoothstep(0.2, 0.5, heat));
    color = mix(color, vTint.rgb, smoothstep(0.5, 0.9, heat));

    float flash = life * life * life;
    vec2 off = abs(vPoint);
    float rays = haze(off.x, 0.025) * haze(off.y, 1.0) + haze(off.y, 0.025) * haze(off.x, 0.6);
    vec3 light = vTint.rgb * rays * flash * 2.5 + FLAME * haze(radius, 0.65) * flash;

    float shell = haze(radius - 0.7, radius < 0.7 ? 0.16 : 0.012) * life * life * 0.4;
    fragColor = vec4(color * fire + light + SHELL * shell, fire * 0.92 + shell * 0.4) * smoothstep(0.4, 3.0, vDepth);
}
#endif
