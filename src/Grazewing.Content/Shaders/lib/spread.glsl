// The bloom's last step: its spread light, and the glowing things themselves over it, with premultiplied alpha. It is
// drawn at the glow picture's own size.
uniform float _Intensity;      // how strong the spread light is
uniform sampler2D _SourceTex;  // the glow picture itself

// A picture of the target's own size, read at this pixel: four times cheaper than filtering it in software.
vec4 atPixel(sampler2D picture, vec2 uv)
{
    return texelFetch(picture, ivec2(uv * vec2(textureSize(picture, 0))), 0);
}

float brightness(vec3 color)
{
    return max(color.r, max(color.g, color.b));
}

vec4 spreadLight(vec2 uv, bool withSharp)
{
    // Plain added light would turn white against the day sky; covering some of what lies behind keeps its hue.
    vec3 spread = texture(uSource, uv).rgb * _Intensity * 1.3;
    vec4 light = vec4(spread, 0.6 * brightness(spread));

    // The main camera leaves the glow layer out, so this is where the glowing things themselves get into the picture.
    vec4 sharp = atPixel(_SourceTex, uv);
    return withSharp ? sharp + light * (1.0 - 0.75 * sharp.a) : light;
}
