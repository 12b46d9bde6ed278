in vec2 uv;

uniform vec4 sight[3]; // through the centre; added at the right edge; added at the top edge
uniform vec4 horizon, zenith;

out vec4 pixel;

void main()
{
    vec2 at = uv * 2.0 - 1.0;
    float height = normalize(sight[0].xyz + sight[1].xyz * at.x + sight[2].xyz * at.y).y;
    pixel = vec4(mix(horizon.rgb, zenith.rgb, smoothstep(0.0, 0.45, height)), 1.0);
}
