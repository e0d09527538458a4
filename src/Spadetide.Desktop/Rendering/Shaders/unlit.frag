#include "frame.glsl"

uniform sampler2D uPicture;
uniform vec3 uEmission;
uniform float uCovers; // 0 adds light, 1 hides what is behind

in vec4 vWorldGlow;
in vec4 vColor;
in vec2 vUv;
out vec4 fragment;

void main()
{
    vec4 color = vec4((vColor.rgb + uEmission) * vColor.a, vColor.a * uCovers);
#if TEXTURED
    color *= texture(uPicture, vUv);
#endif
    fragment = color * (1.0 - hazeAt(distance(eye, vWorldGlow.xyz)));
}
