#include "vertex.glsl"

out vec4 vColor;
out vec2 vUv;

void main()
{
    // What covers the world dims a little with it at night; what adds light does not.
    vec3 dusk = mix(vec3(1.0), vec3(0.92, 0.9, 1.0), night * step(0.001, aColor.a));
    vColor = aColor * vec4(dusk, 1.0) * (1.0 - hazeAt(distance(eye, aPosition)));
    vUv = aUv;
    gl_Position = project(viewProjection, aPosition);
}
