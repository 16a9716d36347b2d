// What all enemy bullets share. Heat tells how near one is to the player: it is a deep crimson far off, pure red as it
// closes in, and white-hot where it can reach her. Points called "seen" are measured from the camera.
#include "lib/common.glsl"

uniform vec4 uPlayer;  // where she is; how far that is before the camera

const vec3 BULLET_RED = vec3(1.0, 0.07, 0.13);
const vec3 BULLET_FAR = vec3(0.66, 0.03, 0.15);
const vec3 BULLET_HOT = vec3(1.0, 0.93, 0.88);
const vec3 BULLET_DARK = vec3(0.09, 0.0, 0.03);

// The world size of one pixel at a point.
float pixelAt(vec3 point)
{
    return max(dot(point - uCameraPosition, uCameraForward), uLens.z) * 2.0 * uLens.y / uTargetSize.y;
}

// How far before the camera a point lies, measured in the player's distance.
float aheadOfCamera(vec3 seen)
{
    return dot(seen, uCameraForward) / clamp(uPlayer.w, 0.1, 4.5);
}

// What has passed the player fades away before it can blind: it is gone this far ahead of the camera and nearer.
const float PASSED = 0.62;

float passingFadeAt(float ahead)
{
    return smoothstep(PASSED, 0.95, ahead);
}

float passingFade(vec3 seen)
{
    return passingFadeAt(aheadOfCamera(seen));
}

// What comes nearer to the camera than she is, even off to one side, where it could fill the view, fades out too.
float nearFade(vec3 seen)
{
    return smoothstep(0.5, 0.8, length(seen) / clamp(uPlayer.w, 0.1, 4.5));
}

// 1 at the player, a half at the given distance from her, and a fifth at twice that.
float nearness(vec3 seen, float halfway)
{
    vec3 gap = seen - (uPlayer.xyz - uCameraPosition);
    return 1.0 / (1.0 + dot(gap, gap) / (halfway * halfway));
}

// Heat that every bullet is lent by day, when a deep crimson would pass for a shadow.
float daylight()
{
    return saturate(uSun.w - 0.5) * 0.7;
}

vec3 bulletRed(float near)
{
    return mix(BULLET_FAR, BULLET_RED, saturate(0.35 + near * 1.1 + daylight()));
}

// 1 inside an edge and 0 outside it, blurred over the given width.
float inside(float edge, float x, float blur)
{
    return saturate((edge - x) / blur + 0.5);
}
