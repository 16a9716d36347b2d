// For shapes on a canvas that are drawn from their distance, and may glow beyond their rectangle.
#include "lib/common.glsl"

uniform sampler2D uPicture;
uniform vec4 uTint;
uniform vec2 uSize;

varying vec2 vPoint;  // from the element's centre, in canvas units

const float MARGIN = 14.0;
const vec3 NAVY = vec3(0.008, 0.042, 0.105);

#ifdef VERTEX
void main()
{
    vPoint = (aUv - 0.5) * (uSize + 2.0 * MARGIN);
    gl_Position = uViewProjection * uModel * vec4(vPoint / uSize + 0.5, 0.0, 1.0);
}
#else
float pixelSize()
{
    return abs(dFdx(vPoint.x));
}

// How much of this pixel lies where the distance is negative.
float inside(float distance)
{
    return saturate(0.5 - distance / pixelSize());
}

// A line thinner than a pixel grows fainter instead of breaking up.
float line(float distance, float width)
{
    float drawn = max(width, pixelSize());
    return inside(abs(distance) - 0.5 * drawn) * width / drawn;
}

// From 1 on a shape's edge to 0 at the margin.
float halo(float distance)
{
    float left = saturate(1.0 - distance / MARGIN);
    return left * left * left;
}

// A rectangle with its top-left and bottom-right corners cut off.
float plate(vec2 point, vec2 size, float cut)
{
    vec2 beyond = abs(point) - 0.5 * size;
    float box = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0);
    return max(box, (abs(point.x - point.y) - 0.5 * (size.x + size.y) + cut) * 0.7071);
}

// Lays a colour over a premultiplied one.
vec4 over(vec4 below, vec3 color, float alpha)
{
    return mix(below, vec4(color, 1.0), saturate(alpha));
}
#endif
