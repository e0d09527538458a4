uniform vec3 uForward;
uniform vec3 uRight;
uniform vec3 uUp;

out vec3 vRay;

// One triangle that covers the picture, at the far plane.
void main()
{
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    vRay = uForward + uRight * corner.x + uUp * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
