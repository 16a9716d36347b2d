// What the pooled effects share: the whole vertex stage, and the strokes they are drawn with.
#include "lib/common.glsl"

varying vec2 vPoint;  // from -1 to 1 over the sprite; one that lies along its flight has its head at x = -1
varying vec4 vTint;   // the effect's colour and fade
varying vec2 vValues; // the second uv, which each pool reads in its own way
varying float vDepth;

#ifdef VERTEX
void main()
{
    // The palette's blue marks the player's hits, so it becomes her cyan; its red becomes the red of danger.
    vec3 tint = aColor.b > aColor.r ? vec3(0.1, 0.8, 1.0) : aColor.rgb * vec3(1.0, aColor.g, sqrt(aColor.b));
    vPoint = aUv * 2.0 - 1.0;
    vTint = vec4(tint, aColor.a);
    vValues = aUv2;
    vDepth = dot(aPosition - uCameraPosition, uCameraForward);
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
// A soft line at the given offset. Thinner than a pixel, it widens and dims instead of breaking up.
float stroke(float offset, float halfWidth, float pixel)
{
    float width = halfWidth + pixel;
    return saturate(1.6 - 1.6 * abs(offset) / width) * min(0.45 + 1.2 * halfWidth / width, 1.0);
}

// A bump that is 1 in the middle and 0 from the given width on.
float haze(float offset, float width)
{
    float left = saturate(1.0 - abs(offset) / width);
    return left * left;
}

// A solid body with a white-hot heart and a glow around it. The body covers what is behind it, so it keeps its colour by day.
// Everything fades just in front of the camera, so that flying through an effect never blinds.
void paint(float body, float heart, float glow, float opacity)
{
    float cover = saturate(body + 0.6 * glow);
    vec3 color = mix(vTint.rgb * saturate(body + glow), vec3(1.0), saturate(heart));
    fragColor = vec4(color, max(cover, saturate(heart))) * opacity * smoothstep(0.4, 2.2, vDepth);
}

// A needle of light along x, pointed at both ends and thickest near its head.
void paintStreak(float halfLength, float halfWidth, float opacity)
{
    float along = vPoint.x / halfLength;
    float swell = saturate((along + 1.0) * 1.6) * saturate((1.0 - along) * 0.7);
    float pixel = fwidth(vPoint.y);
    float ends = saturate(swell * 3.0);
    float body = stroke(vPoint.y, halfWidth * swell, pixel) * ends;
    float heart = stroke(vPoint.y, halfWidth * swell * 0.4, pixel * 0.7) * swell * swell;
    paint(body, heart, 0.4 * haze(vPoint.y, halfWidth * 4.0) * swell, opacity);
}
#endif
