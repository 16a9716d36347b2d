// The player and the enemies. Pass 0 is the surface; pass 1, if the material has it, is the contour.
#include "lib/model.glsl"
#include "lib/bullet_light.glsl"

uniform vec4 _Color;    // white at rest; the less green it has, the brighter the flash of a hit
uniform vec4 _Shade;    // what is left of the paint on the side away from the sun
uniform vec4 _Rim;      // the light along the silhouette; its strength
uniform float _Gloss;   // the strength of the sun's highlight
uniform float _Mirror;  // how much of the sky the surface shows
uniform float _BulletLight;  // how much of the passing bullets' light it takes
uniform float _Pallor;  // how far the paint turns to moonlit silver in the distance
uniform vec4 _Contour;  // its colour; its width in the world

#if PASS == 0
varying vec3 vNormal;
varying vec3 vToCamera;

// The key light leans towards the camera's upper left, so that a model against the sun still shows its form.
flat varying vec3 vKey;

// Where edges are smoothed, a sliver's colours would be read far outside its corners, and sparkle.
centroid varying vec4 vPaint;
centroid varying vec3 vBulletLight;

#ifdef VERTEX
void main()
{
    mat4 toWorld = modelToWorld();
    vec3 world = (toWorld * vec4(aPosition, 1.0)).xyz;
    vNormal = mat3(toWorld) * aNormal;
    vToCamera = uCameraPosition - world;
    float pallor = _Pallor * smoothstep(5.0, 20.0, length(vToCamera)) * (1.0 - aGlow);
    vPaint = vec4(mix(aColor.rgb, vec3(1.0, 0.92, 0.92), pallor), aGlow);
    vBulletLight = bulletLightAt(world, normalize(mat3(toWorld) * aSwell)) * _BulletLight;
    vKey = normalize(uSun.xyz * 0.7 + uCameraUp * 0.6 - uCameraRight * 0.35 - uCameraForward * 0.55);
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#else
const vec3 HIT_COLOR = vec3(1.0, 0.5, 0.38);
const vec3 NIGHT_LIGHT = vec3(0.72, 0.8, 0.95);
const vec3 SKY_COLOR = vec3(0.75, 0.85, 1.0);

void main()
{
    // A faceted surface has no normal of its own and takes its facet's; a smooth one is spared working that out.
    vec3 across = dFdx(vToCamera), down = dFdy(vToCamera);
    vec3 normal;
    if (vNormal == vec3(0.0))
        normal = normalize(cross(normalize(down), normalize(across)));
    else
        normal = normalize(vNormal);
    vec3 toCamera = normalize(vToCamera);
    float facing = saturate(dot(normal, toCamera));

    vec3 key = vKey;
    float sun = dot(normal, key);
    float lit = 0.7 * smoothstep(0.12, 0.22, sun) + 0.3 * smoothstep(0.3, 0.9, sun);
    vec3 color = vPaint.rgb * mix(_Shade.rgb * (1.0 + 0.16 * normal.y), vec3(1.0), lit);

    vec3 mirrored = 2.0 * facing * normal - toCamera;
    color += SKY_COLOR * _Mirror * smoothstep(-0.2, 1.0, mirrored.y);
    color += _Gloss * smoothstep(0.9, 0.96, dot(mirrored, key));
    color *= mix(NIGHT_LIGHT, vec3(1.0), saturate(uSun.w));
    color = mix(color, _Rim.rgb, _Rim.a * smoothfall(0.15, 0.42, facing));
    color = withBulletLight(color, vBulletLight);

    color = mix(color, vPaint.rgb + 0.2 * facing * facing, vPaint.a);
    fragColor = vec4(mix(color, HIT_COLOR * (0.7 + 0.5 * lit), 0.85 * (1.0 - _Color.g)), 1.0);
}
#endif

#else

#ifdef VERTEX
void main()
{
    mat4 toWorld = modelToWorld();
    vec3 world = (toWorld * vec4(aPosition, 1.0)).xyz;

    // The line is held between one pixel and two: thinner it would break up, and thicker turn fat. What glows has less.
    float pixel = 2.0 * uLens.y * distance(world, uCameraPosition) / uTargetSize.y;
    float width = clamp(_Contour.a, 1.45 * pixel, 2.0 * pixel) * (1.0 - 0.25 * aGlow);
    world += normalize(mat3(toWorld) * aSwell) * width;

    // The smaller the figure, the further the line is set back, until it frames her instead of scribbling over her.
    world += normalize(world - uCameraPosition) * min(pixel * (6.0 + 2000.0 * pixel), 0.3);
    gl_Position = uViewProjection * vec4(world, 1.0);
}
#else
void main()
{
    fragColor = vec4(_Contour.rgb, 1.0);
}
#endif

#endif
