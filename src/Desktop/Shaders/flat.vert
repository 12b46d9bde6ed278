layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec2 cornerCover;
layout(location = 4) in vec2 firstTexel;

uniform mat4 toClip;

out vec2 uv;
flat out vec4 color;
flat out vec2 cover;
flat out vec2 fetchFrom;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    uv = cornerUv;
    color = cornerColor;
    cover = cornerCover;
    fetchFrom = firstTexel;
}
