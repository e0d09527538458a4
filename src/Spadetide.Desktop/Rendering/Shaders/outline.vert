#include "vertex.glsl"

uniform vec2 uReach;

// A mask must land on exactly the depth that the surface itself wrote.
invariant gl_Position;

void main()
{
    mat3x4 rows = pose();
    vec3 outward = worldNormal(rows, aSmoothNormal == vec3(0.0) ? aNormal : aSmoothNormal);
    vec4 clip = project(viewProjection, swayingPosition(rows));
    vec4 pushed = viewProjection * vec4(normalize(outward), 0.0);
    vec2 onScreen = (pushed.xy * clip.w - clip.xy * pushed.w) * uReach.yx;
    gl_Position = clip + vec4(onScreen / max(length(onScreen), 1e-9) * uReach * clip.w, 0.0, 0.0);
}
