in vec2 uv;
flat in vec4 color;
flat in vec2 cover;
flat in vec2 fetchFrom;

uniform sampler2D picture;

out vec4 pixel;

// Smooths between the four texels nearest to a point given in texels from the picture's corner. The weights then come from
// the picture's own coordinates alone, not from where it lies in the texture, which the texture's smoothing would round by.
vec4 smoothed(vec2 at)
{
    vec2 low = floor(at - 0.5);
    vec2 part = at - 0.5 - low;
    ivec2 first = ivec2(fetchFrom + low);
    vec4 below = mix(texelFetch(picture, first, 0), texelFetch(picture, first + ivec2(1, 0), 0), part.x);
    vec4 above = mix(texelFetch(picture, first + ivec2(0, 1), 0), texelFetch(picture, first + ivec2(1, 1), 0), part.x);
    return mix(below, above, part.y);
}

void main()
{
    vec4 texel = fetchFrom.x > 0.0 ? smoothed(uv) : texture(picture, uv);
    pixel = color * (cover.x > 0.0 ? vec4(clamp(texel.a * cover.x + cover.y, 0.0, 1.0)) : texel);
}
