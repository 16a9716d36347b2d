// The brightly lit top storeys of a tower, warm or cool by their random tint. The panes lie on those of its masonry.
#include "lib/box_face.glsl"

uniform sampler2D uMasonry;
uniform float uTileSize;
uniform float uStreetLevel;

varying vec4 vPlace;  // from -1 to 1 across the sprite, and in the masonry's tile
flat varying vec3 vLight;

#ifdef VERTEX
void main()
{
    vPlace = vec4(aUv * 2.0 - 1.0, vec2(aPosition.x + aPosition.z, aPosition.y) / uTileSize);

    // Drawn a little nearer than it is, so that it wins over its wall at any distance.
    gl_Position = uViewProjection * vec4(mix(aPosition, uCameraPosition, 0.003), 1.0);
    float haze = 1.5 / (1.0 + gl_Position.w * gl_Position.w * 3e-5);
    vLight = mix(vec3(1.0, 0.72, 0.36), vec3(0.6, 0.74, 1.0), step(0.9, aColor.b)) * aColor.g * aColor.a * haze;

    // The ground's slabs have windows too, but aren't drawn.
    gl_Position = aPosition.y > uStreetLevel + 3.0 ? gl_Position : NOWHERE;
}
#else
void main()
{
    vec2 tile = texture(uMasonry, vPlace.zw).rg;
    vec2 within = saturate(3.0 - 3.0 * vPlace.xy * vPlace.xy);
    fragColor = vec4(vLight * tile.g * (0.3 + tile.r) * within.x * within.y, 0.0);
}
#endif
