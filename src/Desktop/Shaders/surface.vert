#include bones.glsl
layout(location = 1) in vec4 face; // normal, glow
layout(location = 2) in vec4 faceColor;

uniform mat4 worldToClip, worldToShadow;
uniform vec4 depthPlane, toSun, sunColor, skyFill, groundFill;
uniform vec4 material[3]; // tint; flash colour and amount; unlit, solid, additive

// A face is lit once, here, from its last vertex. Pixels only choose between shade and sun.
flat out vec4 inShade;     // colour, opacity
flat out vec4 addedBySun;  // colour, 1 for a surface that hides what is behind it
flat out vec3 shadowLift;
out vec4 place;            // in the shadow map, depth in the view

uniform vec4 shadowFilter;

void main()
{
    mat3x4 m = placement();
    vec4 world = vec4(vec4(corner.xyz, 1.0) * m, 1.0);
    gl_Position = worldToClip * world;

    // Cofactors keep normals right under uneven scale, and the determinant's sign under mirroring.
    mat3 cofactors = mat3(cross(m[1].xyz, m[2].xyz), cross(m[2].xyz, m[0].xyz), cross(m[0].xyz, m[1].xyz));
    vec3 normal = face.xyz * cofactors;
    normal *= inversesqrt(dot(normal, normal) + 1e-30) * (dot(m[0].xyz, cofactors[0]) < 0.0 ? -1.0 : 1.0);

    vec4 color = faceColor * material[0];
    float glow = max(face.w, material[2].x);
    float flash = material[1].a;
    vec3 fill = mix(groundFill.rgb, skyFill.rgb, normal.y * 0.5 + 0.5);
    vec3 sun = sunColor.rgb * max(dot(normal, toSun.xyz), 0.0);

    inShade = vec4(mix(color.rgb * mix(fill, vec3(1.0), glow), material[1].rgb, flash), max(color.a, material[2].y));
    addedBySun = vec4(color.rgb * sun * (1.0 - glow) * (1.0 - flash), 1.0 - material[2].z);

    // Looked up a little above the surface, or the surface would shadow itself.
    shadowLift = mat3(worldToShadow) * normal * shadowFilter.z;
    place = vec4((worldToShadow * world).xyz, dot(depthPlane, world));
}
