// Shows how far away the solid things are.
#include "lib/fullscreen.glsl"

uniform sampler2D uSceneDepth;
uniform float _WhiteDistance;  // black at the camera, white from here on

#ifdef FRAGMENT
void main()
{
    float near = uLens.z, far = uLens.w;
    float away = near * far / (far - texture(uSceneDepth, vUv).r * (far - near));
    fragColor = vec4(vec3(saturate(away / _WhiteDistance)), 1.0);
}
#endif
