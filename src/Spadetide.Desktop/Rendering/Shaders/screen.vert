out vec2 vScreen; // from 0 at the bottom left to 1

// One triangle that covers the picture, at the far plane.
void main()
{
    vScreen = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
    gl_Position = vec4(vScreen * 2.0 - 1.0, 1.0, 1.0);
}
