#include "vertex.glsl"

uniform mat4 uLightViewProjection;

void main()
{
    gl_Position = project(uLightViewProjection, restingPosition(pose()));
}
