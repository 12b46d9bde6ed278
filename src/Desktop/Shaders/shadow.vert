#include bones.glsl
uniform mat4 worldToClip;

void main()
{
    gl_Position = worldToClip * vec4(vec4(corner.xyz, 1.0) * placement(), 1.0);
}
