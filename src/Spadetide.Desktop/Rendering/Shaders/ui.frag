uniform sampler2D glyphs;
uniform sampler2D pictures;
uniform float fieldPerUv;

in vec2 uv;
flat in vec4 shape, finish, top, bottom, border, lip;
flat in vec2 fade;

out vec4 result;

const vec3 shadowInk = vec3(0.05, 0.04, 0.16);

float roundedBox(vec2 point, vec2 halfSize, float radius)
{
    radius = clamp(radius, 0.0, min(halfSize.x, halfSize.y));
    vec2 beyond = abs(point) - halfSize + radius;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - radius;
}

float coverage(float distance, float pixel)
{
    return clamp(0.5 - distance / pixel, 0.0, 1.0);
}

vec4 card(float pixel)
{
    float edge = roundedBox(uv, shape.xy, shape.z);
    vec2 onFace = uv + vec2(0.0, finish.x / 2.0);
    vec2 faceSize = shape.xy - shape.w - vec2(0.0, abs(finish.x) / 2.0);
    float face = roundedBox(onFace, faceSize, shape.z - shape.w);
    float height = clamp(0.5 + onFace.y / (2.0 * faceSize.y), 0.0, 1.0);
    vec4 color = mix(top, bottom, height);

    if (finish.z > 0.0)
    {
        float shine = coverage(max(face + 3.0, onFace.y), pixel) * (1.0 - 1.3 * height);
        color.rgb = mix(color.rgb, color.aaa, shine * finish.z);
    }

    if (finish.x != 0.0)
        color = mix(lip, color, coverage(face, pixel));
    if (shape.w > 0.0)
        color = mix(border, color, coverage(edge + shape.w, pixel));

    float shadow = 0.0;
    if (finish.y > 0.0)
        shadow = 0.36 * (1.0 - smoothstep(-0.5, 0.5, roundedBox(uv - vec2(0.0, finish.y / 2.0), shape.xy, shape.z) / finish.y));
    return mix(vec4(shadowInk, 1.0) * shadow, color, coverage(edge, pixel));
}

#ifdef WASH
void main()
{
    result = mix(top, bottom, 0.5 + (uv.y + finish.x / 2.0) / (2.0 * (shape.y - shape.w) - abs(finish.x))) * fade.x;
}
#else
void main()
{
    vec2 across = dFdx(uv), down = dFdy(uv);
    float pixel = sqrt(0.5 * (dot(across, across) + dot(down, down)));
    if (finish.w < 0.5)
    {
        result = card(pixel);
    }
    else if (finish.w < 1.5)
    {
        result = top * coverage(shape.x - textureLod(glyphs, uv, 0.0).r, pixel * fieldPerUv);
    }
    else
    {
        // Half a level sharper than usual: small icons turn to mush otherwise.
        result = texture(pictures, uv, -0.5) * top;
        result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.55, 0.15))), fade.y * 0.85);
    }

    result *= fade.x;
}
#endif
