// Field for field the FrameValues struct. Colours are as seen on screen, and are lit as they are.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 eye;
    float time;
    vec3 toSun;
    float night;
    vec4 sunlight;
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec4 zenith;
    vec4 horizon;
    vec4 subject; // Its middle, and the height of its feet.
};

const float HazeStart = 35.0;
const float HazeEnd = 620.0;

// The engine's projections give depth from 0 to 1, and OpenGL wants it from -1.
vec4 project(mat4 matrix, vec3 point)
{
    vec4 clip = matrix * vec4(point, 1.0);
    clip.z = clip.z * 2.0 - clip.w;
    return clip;
}

float hazeAt(float away)
{
    float clear = 1.0 - clamp((away - HazeStart) / (HazeEnd - HazeStart), 0.0, 1.0);
    return 1.0 - clear * sqrt(clear);
}

// The light on a surface, from all shade at 0 to full sun at 1.
vec3 lightOn(vec3 normal, float sunShare)
{
    vec3 ambient = mix(ambientEquator.rgb, normal.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(normal.y));
    return mix(ambient, max(ambient, ambient * 0.25 + sunlight.rgb * 0.72), sunShare);
}
