// Light is worked out for each corner, so that a pixel only has to find out whether the sun reaches it.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 uvAndGlow;
layout(location = 4) in mat4 placement;
layout(location = 8) in vec4 tint;

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform vec3 skyColor;
uniform vec3 groundColor;
uniform vec2 hazeStartAndRate;
uniform float shadowLift;
uniform float lit;

out vec3 shade;
out vec3 sunlight;
out vec3 shadowPoint;
out float haze;

#ifdef TEXTURED
uniform vec4 uvScaleAndOffset;
out vec2 uv;
#endif

#ifdef RIPPLE
uniform float ripple;
uniform float clock;
out vec2 place;
#endif

void main()
{
    vec3 world = (placement * vec4(position, 1.0)).xyz;
    vec3 x = placement[0].xyz, y = placement[1].xyz, z = placement[2].xyz;
    vec3 facing = mat3(cross(y, z), cross(z, x), cross(x, y)) * normal * sign(dot(x, cross(y, z)));
    facing *= inversesqrt(max(dot(facing, facing), 1e-30));

#ifdef RIPPLE
    float swell = sin(world.x * 0.9 + world.z * 0.4 + clock * 1.3) + sin(world.z * 1.1 - world.x * 0.3 - clock);
    world.y += swell * 0.03 * ripple;
    place = world.xz;
#endif
#ifdef TEXTURED
    uv = uvAndGlow.xy * uvScaleAndOffset.xy + uvScaleAndOffset.zw;
#endif

    vec3 albedo = color.rgb * tint.rgb;
    float glow = max(uvAndGlow.z, 1.0 - lit);
    vec3 ambient = mix(groundColor, skyColor, facing.y * 0.5 + 0.5);
    shade = albedo * mix(ambient, vec3(1.0), glow);
    sunlight = albedo * sunColor * max(dot(facing, toSun), 0.0) * (1.0 - glow);
    shadowPoint = (worldToShadow * vec4(world + facing * shadowLift, 1.0)).xyz;
    gl_Position = worldToClip * vec4(world, 1.0);
    haze = (gl_Position.w - hazeStartAndRate.x) * hazeStartAndRate.y * lit;
}
