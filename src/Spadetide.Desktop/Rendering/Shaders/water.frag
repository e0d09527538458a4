#include "frame.glsl"

uniform sampler2D uRipples;

in vec4 vWorldGlow;
in vec4 vNormalMetal;
in vec4 vColor;
in vec2 vUv; // x is nearness to the shore, or to the crest of a wave
out vec4 fragment;

void main()
{
    vec3 world = vWorldGlow.xyz;
    vec3 normal = normalize(vNormalMetal.xyz);
    vec3 toEye = eye - world;
    float away = length(toEye);
    toEye /= away;

    // Height is folded in, so that the pattern climbs a wall of water instead of smearing down it.
    vec2 at = world.xz + world.y * vec2(0.15, 1.0);
    vec3 swell = texture(uRipples, at * 0.021 + time * vec2(0.01, 0.0075)).rgb;
    vec3 ripple = texture(uRipples, at * 0.062 + (swell.gb - 0.5) * 0.13 + time * vec2(-0.0125, 0.02)).rgb;

    float shore = vUv.x;
    vec3 water = vColor.rgb * (0.93 + 0.14 * smoothstep(0.35, 0.65, swell.g));
    float net = smoothstep(0.56, 0.7, ripple.r + (swell.b - 0.5) * 0.45);
    water = mix(water, vec3(0.82, 1.0, 1.0), net * (0.2 + 0.25 * shore));

    // A solid edge that breathes, and lines of surf that roll in toward it.
    float ragged = shore + (ripple.g - 0.5) * 0.14 + (ripple.r - 0.3) * 0.08;
    float edge = smoothstep(0.8, 0.82, ragged + 0.045 * sin(time * 1.4 + swell.b * 5.0));
    float roll = abs(fract(ragged * 3.0 - time * 0.225) - 0.5);
    float surf = smoothstep(0.0, 0.04, (ragged - 0.38) * 0.3 - roll);
    float foam = max(edge, surf * 0.75);

    // Light comes through water, so even the underside of a curling wave stays bright.
    vec3 light = lightOn(vec3(0.0, 1.0, 0.0), 0.7 + 0.3 * smoothstep(-0.5, 0.6, dot(normal, toSun)));
    float slant = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    slant *= slant;
    vec3 color = mix(water * light, mix(zenith.rgb, horizon.rgb, 0.45), slant * slant * 0.3);

    // Glints gather on the path to the sun, with a few strays elsewhere.
    float path = smoothstep(0.6, 1.0, dot(normalize(toSun.xz + 1e-4), -toEye.xz));
    color += sunlight.rgb * (smoothstep(0.0, 0.05, ripple.r * ripple.b * (swell.g + 0.5) - 0.72 + 0.3 * path * path) * 0.5);

    color = mix(color, min(light * 0.6 + vec3(0.42, 0.46, 0.46), 1.0), foam);
    fragment = vec4(mix(color, horizon.rgb, hazeAt(away)), 1.0);
}
