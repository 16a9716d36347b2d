// A spinning saw ring, toothed along its edge and fading from its tip to its tail.
#include "lib/bullet_blade.glsl"

uniform float _CamDistStrength;  // how much of its brightness a far ring keeps
uniform float _A;                // how hot the edge burns; a crowd of rings is turned down

varying vec2 vArc;  // brightness along the arc; the teeth passed since the tip

#ifdef VERTEX
void main()
{
    // A ring is eighteen sections of four corners.
    placeBlade(6.5);
    vPresence.y *= nearFade(aPosition - uCameraPosition);
    vArc = vec2(aUv.x, float(gl_VertexID / 4 % 18) * 0.75);

    // Its opacity is at most this, and what is fainter than the least shown is cut away before it is shaded.
    gl_ClipDistance[0] = vPresence.y - 0.15;
}
#else
void main()
{
    float brightness = mix(_CamDistStrength, 1.0, vPresence.x);
    float edge = 1.0 - 0.4 * fract(vArc.y);
    float tooth = max(step(0.999, vEdge), inside(edge, vEdge, fwidth(vEdge) + 0.01));

    vec3 color = bladeColor(vEdge / edge, saturate((0.15 + 1.5 * vPresence.x) * (0.3 + _A))) * (0.6 + 0.35 * brightness);
    fragColor = vec4(color, 1.0) * (saturate(vArc.x * 3.0) * tooth * vPresence.y * (0.5 + 0.5 * brightness));

    // What is all but invisible must not hide the rings behind it.
    if (fragColor.a < 0.15)
        discard;
}
#endif
