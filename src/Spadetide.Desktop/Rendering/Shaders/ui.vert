#include "frame.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 quadShape;
layout(location = 3) in vec4 quadFinish;
layout(location = 4) in vec3 effect;
layout(location = 5) in vec4 colors[4];

uniform mat4 toClip;

out vec2 uv;
flat out vec4 shape, finish, top, bottom, border, lip;
flat out vec2 fade;

// Greying and glowing are done here, once a corner, for all but pictures.
vec4 shaded(vec4 color)
{
    vec3 rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.55, 0.15))) * vec3(0.96, 0.98, 1.08), effect.y * 0.9);
    rgb = mix(rgb, vec3(step(0.0, effect.z)), abs(effect.z));
    return vec4(rgb * color.a, color.a);
}

void main()
{
    gl_Position = project(toClip, position);
    uv = cornerUv;
    shape = quadShape;
    finish = quadFinish;
    fade = effect.xy;
    top = shaded(colors[0]);
    bottom = shaded(colors[1]);
    border = shaded(colors[2]);
    lip = shaded(colors[3]);
}
