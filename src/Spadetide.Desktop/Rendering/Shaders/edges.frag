uniform sampler2D uPicture;
uniform vec2 uPixel;

in vec2 vScreen;
out vec4 fragment;

vec3 pictureAt(vec2 pixels)
{
    return textureLod(uPicture, vScreen + pixels * uPixel, 0.0).rgb;
}

// Finds which way the edge through this pixel runs, and blends along it, never across.
void main()
{
    vec3 topRight = pictureAt(vec2(0.5, 0.5)), topLeft = pictureAt(vec2(-0.5, 0.5));
    vec3 bottomRight = pictureAt(vec2(0.5, -0.5)), bottomLeft = pictureAt(vec2(-0.5, -0.5));
    vec3 rightward = topRight + bottomRight - topLeft - bottomLeft;
    vec3 upward = topRight + topLeft - bottomRight - bottomLeft;

    // All three channels count, since neighbouring colours of the palette are often equally bright.
    vec2 along = sqrt(vec2(dot(upward, upward), dot(rightward, rightward)));
    float contrast = max(along.x, along.y);
    along *= vec2(dot(rightward, upward) > 0.0 ? -1.0 : 1.0, 1.0) / (contrast + 1e-4);
    float shallow = 1.0 - min(abs(along.x), abs(along.y));
    along *= (0.4 + 1.1 * shallow * shallow) * smoothstep(0.03, 0.12, contrast);

    // World labels mark themselves with a low alpha: small letters would only be smeared.
    vec4 centre = textureLod(uPicture, vScreen, 0.0);
    along *= step(0.95, centre.a);
    fragment = vec4((pictureAt(along) + pictureAt(-along) + centre.rgb) / 3.0, 1.0);
}
