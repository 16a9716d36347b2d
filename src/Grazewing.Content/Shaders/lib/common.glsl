// What the engine gives every shader. Include it first, outside the two stages.

uniform mat4 uViewProjection;
uniform mat4 uModel;          // identity for a batched mesh, whose vertices are world positions
uniform vec3 uCameraPosition;
uniform vec3 uCameraRight;
uniform vec3 uCameraUp;
uniform vec3 uCameraForward;
uniform vec4 uLens;           // tangents of half the view across and up; near and far plane
uniform vec2 uTargetSize;     // in pixels
uniform vec4 uSun;            // direction towards the sun; its intensity
uniform float uTime;          // seconds; it stands still in a pause, and starts over after 10,000

#ifdef VERTEX
#define varying out
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec2 aUv2;
layout(location = 4) in vec4 aColor;  // white in a mesh without colours
layout(location = 5) in vec3 aSkin;   // two bones and the second one's share
#else
#define varying in
out vec4 fragColor;
#endif

const float PI = 3.14159265;

#define saturate(x) clamp(x, 0.0, 1.0)

// From 1 at low to 0 at high. Swapping smoothstep's edges would do the same on some drivers only.
float smoothfall(float low, float high, float x)
{
    return 1.0 - smoothstep(low, high, x);
}
