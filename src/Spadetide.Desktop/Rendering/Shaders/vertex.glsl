#include "frame.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec4 aFinish; // glow, metal, sway, bone
layout(location = 5) in vec3 aSmoothNormal;

// Three rows of a matrix for each bone.
uniform vec4 uPose[BONES * 3];

mat3x4 pose()
{
#if BONES > 1
    int row = int(aFinish.w * 255.0 + 0.5) * 3;
#else
    const int row = 0;
#endif
    return mat3x4(uPose[row], uPose[row + 1], uPose[row + 2]);
}

vec3 restingPosition(mat3x4 rows)
{
    return vec4(aPosition, 1.0) * rows;
}

vec3 swayingPosition(mat3x4 rows)
{
    vec3 world = restingPosition(rows);

    // A rounded zigzag: as good as a sine for wind, and far cheaper without a graphics card.
    vec2 gust = abs(fract(time * vec2(0.3, 0.2) + (world.x + world.z) * vec2(0.05, 0.08)) * 2.0 - 1.0);
    gust = gust * gust * (3.0 - 2.0 * gust) - 0.5;
    return world + vec3(gust.x, gust.x * gust.y, gust.y) * (aFinish.z * 0.3);
}

// Stays square to the surface under uneven scale. Not of unit length.
vec3 worldNormal(mat3x4 rows, vec3 normal)
{
    vec3 x = rows[0].xyz, y = rows[1].xyz, z = rows[2].xyz;
    vec3 across = cross(y, z);
    return normal * mat3(across, cross(z, x), cross(x, y)) / dot(x, across);
}
