// An enemy's end: a white flash, a ball of golden fire that burns hollow and tears apart, and a burst of long sparks that
// outrun it. The fade is the explosion's clock. The sprite grows steadily to thirty times the enemy's radius.
#include "lib/effect.glsl"

uniform sampler2D _Billows;  // tiling noise that shapes the fire and scatters the sparks

#ifdef FRAGMENT
// It burns in the gold of a reward: embers of red would be taken for bullets.
const vec3 FLAME = vec3(1.0, 0.84, 0.36);
const vec3 EMBER = vec3(0.96, 0.56, 0.14);
const vec3 SMOKE = vec3(0.2, 0.18, 0.26);
const vec3 SHELL = vec3(0.7, 0.92, 1.0);
const float SPARKS = 11.0;  // in each quarter turn

void main()
{
    float life = vTint.a;
    float age = 1.0 - life;
    float flash = life * life * life;
    float radius = length(vPoint);

    // The fire takes less and less of the growing sprite, so it bursts out and then hangs. A boss's sprite is far larger
    // than the picture, and its fire is held back to stay in view.
    float pixel = fwidth(vPoint.x);
    float share = 0.28 + 0.38 * flash, limit = pixel * uTargetSize.y * (0.32 + 0.45 * age);
    share *= limit * inversesqrt(limit * limit + share * share);
    float reach = radius / share;
    float billow = texture(_Billows, vPoint / share * (0.3 + 0.12 * reach) + 0.37).r;
    float ball = reach + (0.5 - billow) * 0.6;
    float hollow = smoothstep(0.0, 0.25, ball + 1.3 * billow - age * 2.6 + 0.3);
    float fire = smoothfall(0.8, 1.0, ball) * hollow * saturate(life * 2.0);
    float heat = life * life * 1.35 - ball * 0.8 + billow * 0.7 - 0.05;
    vec3 color = mix(SMOKE, EMBER, smoothstep(-0.2, 0.15, heat));
    color = mix(color, FLAME, smoothstep(0.15, 0.5, heat));
    color = mix(color, vTint.rgb, smoothstep(0.5, 1.0, heat));

    // Each spark has a sector to itself, and its own speed.
    vec2 off = abs(vPoint);
    float bearing = (1.0 - vPoint.x / (off.x + off.y + 1e-5)) * sign(vPoint.y) * SPARKS;
    float luck = fract(floor(bearing) * floor(bearing) * 0.173 + floor(bearing) * 0.618);
    float head = min((0.45 + 0.5 * luck) * (1.0 - 0.3 * age), share * (1.2 + 2.0 * luck));
    float tail = 1.0 - (head - radius) / (head * (0.06 + 0.65 * flash));
    float aside = (fract(bearing) - 0.3 - 0.4 * fract(luck * 7.0)) * radius;
    float width = min(0.05 + 0.14 * flash, 80.0 * pixel) * clamp((1.0 - tail) * 7.0, 1e-3, 1.0);
    float spark = tail < 1.0 ? saturate(haze(aside, width) * tail * 2.0) * saturate(life * 3.0) : 0.0;

    float rays = haze(off.x, 0.02) * haze(off.y, 0.7) + haze(off.y, 0.03) * haze(off.x, 1.0);
    float shell = haze(radius - 0.9, radius < 0.9 ? 0.14 : 0.012) * flash * 0.5;
    vec3 light = (vTint.rgb * rays * 2.0 + FLAME * haze(radius, min(share * 2.2, 0.95))) * flash + SHELL * shell;

    vec4 burning = mix(vec4(mix(EMBER, vec3(1.0, 0.95, 0.7), spark), 1.0) * spark, vec4(color, 0.92), fire);
    fragColor = (burning + vec4(light * (1.0 - 0.7 * fire), shell * 0.4)) * smoothstep(0.4, 3.0, vDepth);
}
#endif
