uniform sampler2D uSheet;

in vec4 vColor;
in vec2 vUv;
out vec4 fragment;

void main()
{
    fragment = vColor * texture(uSheet, vUv);
}
