layout(location = 0) in vec4 corner; // position, bone

// Three rows of a local-to-world matrix for each bone. A rigid mesh has one bone.
uniform vec4 bones[72];

mat3x4 placement()
{
    int row = int(corner.w) * 3;
    return mat3x4(bones[row], bones[row + 1], bones[row + 2]);
}
