#include "frame.glsl"

uniform sampler2D uPicture;
uniform sampler2DShadow uShadowMap;
uniform vec3 uEmission;

in vec4 vWorldGlow;
in vec4 vNormalMetal;
in vec4 vColor;
in vec2 vUv;
out vec4 fragment;

// 1 in the open, 0 in shadow. Shadows fade out toward the edge of the map.
float openToSun(vec3 world, vec3 normal)
{
#if IN_WORLD
#if BONES > 1
    // The map is too coarse for the shadow of a hat on a face, so jointed figures ignore what is that near.
    world += toSun * 0.45;
#endif
    vec3 at = (worldToShadow * vec4(world + normal * 0.045, 1.0)).xyz;
#if SOFT_SHADOWS
    // Three taps round off the map's pixels, and the step draws the blur back in to a clean edge.
    vec3 spread = vec3(0.75 / vec2(textureSize(uShadowMap, 0)), 0.0);
    float open = smoothstep(0.6, 2.85, texture(uShadowMap, at + spread * vec3(0.97, 0.26, 0.0))
        + texture(uShadowMap, at + spread * vec3(-0.71, 0.71, 0.0))
        + texture(uShadowMap, at + spread * vec3(-0.26, -0.97, 0.0)));
#else
    float open = texture(uShadowMap, at);
#endif
    vec3 offCentre = abs(at - 0.5);
    return max(open, clamp((max(offCentre.x, max(offCentre.y, offCentre.z)) - 0.4) * 10.0, 0.0, 1.0));
#else
    return 1.0;
#endif
}

#if SEE_THROUGH
// Within this many metres across the ground of the eye, scenery is taken away between the subject's knees and a little over
// the eye, or a post that the camera passes would fill a corner of the picture. It comes from SeeThrough.
const float NearestScenery = NEAREST_SCENERY;

// Scenery between the eye and its subject has a round hole cut in it. Over the nearer part of the way the hole is as tall as
// the picture, so that a gateway the camera looks through leaves no post standing beside the subject; what hangs higher than
// that is out of sight, or whole, as a sign must be with its lettering. Floors, and walls that run along the view off to one
// side, stay whole; a post or a bar right in the line of sight does not, or slivers of it would be left. The edge of the cut
// is sharp, since the speckles of a fade would crawl as the camera moves.
// SeeThrough in the engine holds the same cut for the camera and for checks of what is seen: keep the terms and numbers alike.
// On the line of sight the two agree; the slant term and the dithered edge are only here, as SeeThrough has no surface normal
// and counts only points well inside the edge.
bool hidesSubject(vec3 world, vec3 normal)
{
    vec3 sight = subject.xyz - eye;
    float reach = length(sight);
    sight /= reach;
    vec3 across = cross(vec3(0.0, 1.0, 0.0), sight);
    float along = dot(world - eye, sight);
    float aside = length(world - eye - sight * along);
    float sideways = abs(dot(world - eye, across)) / max(length(across), 0.001);
    float before = min((reach - 1.0 - along) * 3.0, (world.y - subject.w - 0.7) * 8.0);
    float below = (eye.y + 0.5 - world.y) * 8.0;
    float slant = abs(dot(normal, sight)) * 8.0 - 0.4 + max(3.0 - along, 0.0) * abs(normal.y) + max(0.8 - sideways, 0.0) * 8.0;
    float hole = min((1.7 - 0.8 * along / reach - aside) * 5.0, slant);
    float gateway = min(min((1.7 - sideways) * 5.0, (0.6 * reach - along) * 3.0), below);
    float beside = min((NearestScenery - length((world - eye).xz)) * 5.0, below);
    float cut = min(before, max(hole, max(gateway, beside))) - 0.5;
    return cut > (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) * fwidth(cut);
}
#endif

void main()
{
    vec3 albedo = vColor.rgb;
#if TEXTURED
    vec4 picture = texture(uPicture, vUv);
    albedo *= picture.rgb + (1.0 - picture.a);
#endif
    vec3 normal = normalize(vNormalMetal.xyz);
#if SEE_THROUGH
    if (hidesSubject(vWorldGlow.xyz, normal))
        discard;
#endif
    vec3 toEye = eye - vWorldGlow.xyz;
    float away = length(toEye);
    toEye /= away;

    // Two soft bands, and a little slope within the bright one so that round things stay round.
    float facing = dot(normal, toSun);
    float bands = 0.42 * smoothstep(0.0, 0.16, facing) + 0.26 * smoothstep(0.4, 0.56, facing) + 0.4 * max(facing, 0.0);
    float sun = bands * openToSun(vWorldGlow.xyz, normal);

    // Shade deepens a colour instead of greying it.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    vec3 light = lightOn(normal, sun) * mix(hue * 0.3 + 0.76, vec3(1.0), min(sun + night, 1.0));

    // At night a warm pool of light goes with the eye, since the moon shines from ahead and leaves the character's back dark.
    float lantern = night * (1.0 - smoothstep(9.0, 30.0, away));
    light += vec3(0.22, 0.19, 0.03) * (lantern * (1.9 - 0.9 * max(normal.y, 0.0)));

    // Level ground is always seen at a slant, and must not be washed out by the rim.
    float square = dot(normal, toEye);
    float rim = smoothstep(0.45, 0.1, square) * (1.0 - normal.y * normal.y);
    vec3 color = albedo * light + (albedo * 0.8 + 0.25) * ambientSky.rgb * (rim * (0.2 + 0.16 * night));

    // Moonlight alone would turn yellows grey; a wash of blue makes them dusky instead.
    color += vec3(0.0, 0.01, 0.13) * (night - 0.75 * lantern);

    // Metal mirrors a bright sky over dark ground, and the sun as one hard glint.
    vec3 mirrored = 2.0 * square * normal - toEye;
    vec3 metal = albedo * (light * (0.8 + 0.36 * smoothstep(-0.15, 0.1, mirrored.y)) + rim * 0.25);
    float glint = smoothstep(0.86, 0.93, dot(mirrored, toSun)) * sun;
    color = mix(color, metal, vNormalMetal.w) + sunlight.rgb * (glint * vNormalMetal.w * 0.45);
    color = mix(color, albedo * (0.98 + 0.14 * square), vWorldGlow.w);

#if IN_WORLD
    color = mix(color + uEmission, horizon.rgb, hazeAt(away) * (1.0 - 0.5 * vWorldGlow.w));
#endif
    fragment = vec4(color, 1.0);
}
