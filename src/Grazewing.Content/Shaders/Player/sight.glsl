// The lock-on sight: a ring as wide as the capsule, with one pip around it for each lock that can be held.
#include "lib/interface.glsl"
#include "lib/player_light.glsl"

uniform float _ShotNum; // the locks held; so many pips are lit, clockwise from the top
uniform float _PipNum;
uniform float _Radius;  // of the ring, in canvas units

#ifdef FRAGMENT
void main()
{
    vec2 p = (vUv - 0.5) * uSize;
    vec2 q = abs(p);
    float radius = length(p);

    float ring = max(abs(radius - _Radius) - 1.1, 9.0 - min(q.x, q.y));
    float ticks = max(min(q.x, q.y) - 1.2, abs(radius - _Radius + 7.0) - 9.0);
    float middle = max(min(q.x, q.y) - 1.1, abs(radius - 9.0) - 4.0);
    float lines = min(ring, min(ticks, middle));

    float place = fract(atan(p.x, p.y) / (2.0 * PI)) * _PipNum;
    float lit = step(floor(place) + 0.5, _ShotNum);
    float gap = (abs(fract(place) - 0.5) - 0.38) * 2.0 * PI * radius / _PipNum;
    float pips = max(abs(radius - _Radius - 11.0) - mix(1.2, 4.0, lit), gap);

    vec4 color = vec4(PLAYER_DEEP * 0.5, 1.0) * 0.3 * saturate(1.0 - min(lines, pips) / 2.5);
    color = mix(color, vec4(playerLight(0.62), 1.0), inside(lines));
    color = mix(color, vec4(playerLight(mix(0.4, 0.75, lit)), 1.0), inside(pips) * mix(0.5, 1.0, lit));
    fragColor = color * uTint.a;
}
#endif
