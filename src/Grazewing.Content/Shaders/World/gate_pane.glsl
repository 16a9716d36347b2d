// A hexagon of coloured glass with the sign of its gift: a cross for life, a star for score, chevrons for the shot.
#include "lib/pane.glsl"

#ifdef FRAGMENT
float emblem(vec2 place)
{
    vec2 folded = abs(place);
    if (vColor.r < 0.5)
        return max(min(folded.x, folded.y) - 0.11, max(folded.x, folded.y) - 0.36);
    if (vColor.g > 0.5)
        return pow(folded.x, 0.6) + pow(folded.y, 0.6) - 0.65;
    return max(abs(abs(place.y + folded.x * 0.8 - 0.12) - 0.16) - 0.085, folded.x - 0.32);
}

void main()
{
    // Gold rather than yellow, and orange rather than the red that hurts.
    vec3 tint = vColor.r < 0.5 ? vColor.rgb + 0.08 : vec3(1.0, mix(0.4, 0.76, vColor.g), 0.08);
    vec2 place = vPlace.yx;
    float radius = max(abs(place.x), dot(abs(place), vec2(0.5, 0.866))) / 0.79;
    float wave = fract(radius * 1.5 + uTime * 0.5);
    float rim = inside(abs(radius - 0.96) - 0.04);
    float sign = inside(emblem(place));

    float cover = max(inside(radius - 1.0) * vColor.a * (0.62 + 0.4 * radius * radius + 0.2 * wave * wave), max(rim, sign));
    vec3 color = mix(tint, vec3(1.0), max(0.85 * sign, 0.25 * rim));

    // It clears as the camera comes close, so that it never hides what lies beyond.
    fragColor = vec4(color, 0.92) * cover * mix(0.2, 1.0, smoothstep(2.0, 11.0, vDistance));
}
#endif
