// The vertex stage of the player's camera-facing sprites.
#include "lib/player_light.glsl"

varying vec2 vPoint;   // -1 to 1; +x is the direction that the sprite was laid along
varying float vSideOn; // 1 when that direction is seen from the side, 0 when end on
varying float vValue;  // the owner's own value, from uv2.y
varying float vFade;   // the colour's alpha, and less when about to pass the camera

#ifdef VERTEX
void main()
{
    vPoint = vec2(1.0 - 2.0 * aUv.x, 2.0 * aUv.y - 1.0);
    vSideOn = sqrt(saturate(1.0 - aUv2.x * aUv2.x));
    vValue = aUv2.y;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    vFade = aColor.a * smoothstep(0.3, 1.3, gl_Position.w);
}
#endif
