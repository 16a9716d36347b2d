// The thin hoop that an explosion throws out, on the glow layer. It cools from white to gold as it fades.
#include "lib/effect.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 color = vTint.rgb * mix(vec3(1.0, 0.7, 0.22), vec3(1.0), vTint.a * vTint.a);
    fragColor = vec4(color, 0.8) * saturate(vTint.a * 1.6) * smoothstep(0.4, 2.2, vDepth);
}
#endif
