in vec2 uv;

uniform sampler2D picture;
uniform vec4 texel;

out vec4 pixel;

#ifdef SMOOTH_EDGES
float brightness(vec2 offset)
{
    return dot(texture(picture, uv + offset * texel.xy).rgb, vec3(0.35, 0.5, 0.15));
}

// Finds which way an edge runs from the brightness at the pixel's corners, and blurs along it.
void main()
{
    float rising = brightness(vec2(0.5, 0.5)) - brightness(vec2(-0.5, -0.5));
    float falling = brightness(vec2(0.5, -0.5)) - brightness(vec2(-0.5, 0.5));
    vec2 edge = vec2(falling - rising, rising + falling);
    vec2 size = abs(edge);

    // The nearer an edge is to an axis, the longer its steps and the further the blur reaches.
    vec2 along = edge * 0.45 / (max(min(size.x, size.y), 0.35 * max(size.x, size.y)) + 0.01) * texel.xy;
    pixel = vec4((texture(picture, uv + along).rgb + texture(picture, uv - along).rgb) * 0.5, 1.0);
}
#else
void main()
{
    pixel = vec4(texture(picture, uv).rgb, 1.0);
}
#endif
