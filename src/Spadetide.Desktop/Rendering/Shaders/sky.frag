#include "frame.glsl"

uniform sampler2D uClouds;
uniform vec3 uCloud;
uniform vec3 uCloudShade;
uniform vec3 uForward;
uniform vec3 uRight;
uniform vec3 uUp;

in vec2 vScreen;
out vec4 fragment;

const float Tau = 6.2831853;

// The disc hangs lower than the light comes from, where a camera that follows a runner can see it.
const float DiscHeight = 0.2;

float stars(vec2 at)
{
    vec2 cell = floor(at);
    vec3 dice = fract(cell.xyx * vec3(0.1371, 0.1193, 0.0977));
    dice += dot(dice, dice.yzx + 27.7);
    dice = fract((dice.xxy + dice.yzz) * dice.zyx);
    float twinkle = 0.6 + 0.8 * abs(fract(time * 0.3 + dice.x * 9.0) - 0.5);
    float radius = 0.04 + 0.1 * dice.z * dice.z * dice.z;
    return smoothstep(radius, radius * 0.3, distance(at - cell, 0.2 + dice.xy * 0.6)) * step(0.6, dice.z) * twinkle;
}

void main()
{
    vec3 ray = normalize(uForward + uRight * (vScreen.x * 2.0 - 1.0) + uUp * (vScreen.y * 2.0 - 1.0));
    float up = max(ray.y, 0.0);
    float low = 1.0 - up;
    low *= low;
    vec3 color = mix(zenith.rgb, horizon.rgb, low * low * (0.6 + 0.4 * low * low));

    float around = atan(ray.x, ray.z) / Tau;
    vec3 disc = normalize(vec3(normalize(toSun.xz + 1e-4), DiscHeight)).xzy;
    float fromDisc = distance(ray, disc);
    float aura = max(1.0 - fromDisc * 2.6, 0.0);
    aura *= aura * aura;
#if NIGHT
    color += stars(vec2(around * 220.0, up * 36.0)) * smoothstep(0.02, 0.16, up) * smoothstep(0.07, 0.12, fromDisc) * night;
    color += vec3(0.2, 0.24, 0.34) * aura;
    float bite = smoothstep(0.05, 0.053, distance(ray, normalize(disc + vec3(disc.z, 0.6, -disc.x) * 0.026)));
    color = mix(color, vec3(1.0, 0.97, 0.82), smoothstep(0.06, 0.057, fromDisc) * (0.1 + 0.9 * bite));
#else
    color = mix(color, vec3(1.0, 0.97, 0.8), aura * 0.85);
    color = mix(color, vec3(1.0, 0.99, 0.88), smoothstep(0.06, 0.054, fromDisc));
#endif

    vec2 cloud = texture(uClouds, vec2(around + time / 1200.0, min(up * 1.3, 0.99))).rg;
    vec3 cloudColor = mix(uCloudShade, uCloud, smoothstep(0.1, 0.75, cloud.g));
    color = mix(color, cloudColor, smoothstep(0.44, 0.56, cloud.r) * min(up * 7.0 + 0.25, 0.96) * step(0.004, up));
    fragment = vec4(color, 1.0);
}
