#include "vertex.glsl"

uniform vec4 uTint;
uniform vec4 uUvTransform;

// Glow and metal ride in the spare components: every further output makes each triangle dearer to set up.
out vec4 vWorldGlow;
out vec4 vNormalMetal;
out vec4 vColor;
out vec2 vUv;

invariant gl_Position;

void main()
{
    mat3x4 rows = pose();
#if IN_WORLD
    vec3 world = swayingPosition(rows);
    vColor = aColor * uTint;
#else
    vec3 world = restingPosition(rows);
    vColor = aColor;
#endif
#if TEXTURED
    vUv = aUv * uUvTransform.xy + uUvTransform.zw;
#else
    vUv = aUv;
#endif
    vWorldGlow = vec4(world, aFinish.x);
    vNormalMetal = vec4(worldNormal(rows, aNormal), aFinish.y);
    gl_Position = project(viewProjection, world);
}
