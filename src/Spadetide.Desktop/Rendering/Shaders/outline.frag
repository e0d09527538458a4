uniform vec4 uColor;

out vec4 fragment;

void main()
{
    fragment = vec4(uColor.rgb * uColor.a, uColor.a);
}
