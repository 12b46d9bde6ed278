in vec2 uv;
flat in vec4 color;
flat in vec2 cover;

uniform sampler2D picture;

out vec4 pixel;

void main()
{
    vec4 texel = texture(picture, uv);
    pixel = color * (cover.x > 0.0 ? vec4(clamp(texel.a * cover.x + cover.y, 0.0, 1.0)) : texel);
}
