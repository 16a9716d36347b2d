// What all enemy bullets share: their colours, and how distance changes them.
#include "lib/common.glsl"

uniform float uPlayerDepth;  // how far before the camera she is: about 3, and less while she backs towards it

const vec3 BULLET_RED = vec3(1.0, 0.07, 0.13);
const vec3 BULLET_HOT = vec3(1.0, 0.93, 0.88);
const vec3 BULLET_DARK = vec3(0.09, 0.0, 0.03);

// The world size of one pixel at a point.
float pixelAt(vec3 point)
{
    return max(dot(point - uCameraPosition, uCameraForward), uLens.z) * 2.0 * uLens.y / uTargetSize.y;
}

// What has passed the player fades away before it can blind.
float passingFade(float range)
{
    return smoothstep(0.5, 0.93, range / clamp(uPlayerDepth, 0.1, 3.0));
}

// 1 beside the player, falling to 0 at the given range.
float nearness(float range, float farRange)
{
    float left = saturate((farRange - range) / (farRange - 4.0));
    return left * left;
}

// 1 inside an edge and 0 outside it, blurred over the given width.
float inside(float edge, float x, float blur)
{
    return saturate((edge - x) / blur + 0.5);
}
