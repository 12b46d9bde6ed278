flat in vec4 inShade;
flat in vec4 addedBySun;
flat in vec3 shadowLift;
in vec4 place;

uniform sampler2DShadow shadowMap;
uniform vec4 shadowFilter; // step between taps, lift
uniform vec4 fog, fogColor;

out vec4 pixel;

float sunlight()
{
    vec3 at = place.xyz + shadowLift;
    float light = 0.0;
    for (int y = 0; y < SHADOW_TAPS; y++)
    {
        for (int x = 0; x < SHADOW_TAPS; x++)
        {
            vec2 tap = vec2(x, y) - 0.5 * float(SHADOW_TAPS - 1);
            light += texture(shadowMap, vec3(at.xy + tap * shadowFilter.xy, at.z));
        }
    }

    vec2 fromCenter = abs(at.xy - 0.5);
    float inside = clamp((0.5 - max(fromCenter.x, fromCenter.y)) * 50.0, 0.0, 1.0);
    return mix(1.0, light / float(SHADOW_TAPS * SHADOW_TAPS), inside);
}

void main()
{
    float depth = place.w;
    float clearness = clamp(fog.x + fog.y * depth, 0.0, 1.0) * exp(-depth * (fog.z + fog.w * depth));
    vec3 color = mix(fogColor.rgb * addedBySun.a, inShade.rgb + addedBySun.rgb * sunlight(), clearness);
    pixel = vec4(color, addedBySun.a) * inShade.a;
}
