// The mouth that bullets or a laser will come from: a turning broken ring with ripples inside. Its middle stays empty,
// so nobody takes it for a bullet. The second uv puts neighbours out of step: x their turning, y their ripples.
#include "lib/effect.glsl"

uniform float _RunningTime;  // seconds of play; turns the ring and moves the ripples

#ifdef FRAGMENT
void main()
{
    float radius = length(vPoint);
    float pixel = fwidth(radius);

    // The ring opens as it appears and closes as it goes.
    float rim = 0.9 - 0.25 * (1.0 - vTint.a) * (1.0 - vTint.a);

    // The sine of three times the bearing cuts the ring into three arcs.
    float turn = _RunningTime * 1.2 + vValues.x * 2.0 * PI;
    float side = dot(vPoint, vec2(cos(turn), sin(turn))) / max(radius, 1e-4);
    float arcs = smoothstep(-0.6, -0.45, side * (3.0 - 4.0 * side * side));
    float ring = stroke(radius - rim, 0.02, pixel) * arcs;
    float inner = stroke(radius - rim * 0.88, 0.004, pixel);

    float travel = fract(radius * 2.6 - _RunningTime * 0.9 + vValues.y) - 0.5;
    float ripples = stroke(travel / 2.6, 0.004, pixel) * smoothstep(0.15, 0.4, radius) * saturate((rim * 0.86 - radius) * 4.0);

    float glow = 0.22 * haze(radius - rim, 0.1) * arcs + 0.1 * haze(radius - rim * 0.7, 0.3);

    // Far off there are hundreds at once, which must not outshine the bullets near the player.
    float opacity = max(1.0 - vDepth / 28.0, 0.4);
    paint(ring + 0.8 * inner + 0.6 * ripples, 0.3 * ring * ring * ring, glow, saturate(vTint.a * 1.5) * opacity);
}
#endif
