// The least that any renderer does for a bullet: one texture, laid over what lies behind it.
uniform mat4 uViewProjection;
uniform sampler2D uDot;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
out vec2 vUv;

void main()
{
    vUv = aUv;
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
#else
in vec2 vUv;
out vec4 fragColor;

void main()
{
    fragColor = texture(uDot, vUv);
}
#endif
