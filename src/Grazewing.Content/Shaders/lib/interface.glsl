// The vertex stage of everything on a canvas.
#include "lib/common.glsl"

uniform sampler2D uPicture;
uniform vec4 uTint;  // straight alpha
uniform vec2 uSize;  // of the element, in canvas units

varying vec2 vUv;

vec4 premultiplied(vec4 color)
{
    return vec4(color.rgb * color.a, color.a);
}

#ifdef VERTEX
void main()
{
    vUv = aUv;
    gl_Position = uViewProjection * uModel * vec4(aPosition, 1.0);
}
#endif
