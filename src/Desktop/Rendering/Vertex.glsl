// Compiled in variants: MESH (instanced and lit; otherwise flat triangles), TEXTURED, FOGGED, FILLED.
// All lighting is done here, for each vertex: faces are flat or small, and software OpenGL pays dearly for each pixel.

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;
uniform vec4 viewPlane;

out vec4 tone;
out vec3 cover;
out vec2 texturePoint;
out vec2 distanceAndHeight;

#ifdef MESH
layout(location = 3) in vec3 normal;
layout(location = 4) in mat4 world;
layout(location = 8) in vec4 mainColor;
layout(location = 9) in vec4 shadowColor;
layout(location = 10) in vec4 rimColor;
layout(location = 11) in vec4 coverColor;
layout(location = 12) in vec4 coverShadowColor;
layout(location = 13) in vec4 tiling;

uniform vec4 towardsLight;

out vec3 unfilled;

const float RimStrength = 0.16;

vec3 worldNormal()
{
    vec3 squaredScale = vec3(dot(world[0], world[0]), dot(world[1], world[1]), dot(world[2], world[2]));
    vec3 turned = mat3(world) * (normal / max(squaredScale, 1e-12));
    return turned / max(length(turned), 1e-12);
}

void shade()
{
    vec3 n = worldNormal();
    float facing = dot(n, towardsLight.xyz);

    // A quick step between the two tones, and a gentle slope within each so that neighbouring faces stay apart.
    float light = 0.55 * smoothstep(-0.05, 0.3, facing) + 0.45 * clamp(facing / 0.8, 0.0, 1.0) + 0.25 * min(facing, 0.0);

    // Floors are always seen edge on, and get no rim.
    float edge = 1.0 - abs(dot(n, viewPlane.xyz));
    float rim = RimStrength * rimColor.a * edge * edge * edge * (1.0 - smoothstep(0.9, 1.0, abs(n.y)));

    vec3 own = mix(shadowColor.rgb, mainColor.rgb, light) * color.rgb;
    unfilled = mix(coverShadowColor.rgb, coverColor.rgb, light);
    tone = vec4(own * (1.0 - rim) * (1.0 - coverColor.a), clamp(mainColor.a * color.a, 0.0, 1.0));
    cover = mix(rimColor.rgb * rim, unfilled, coverColor.a);
    texturePoint = uv * tiling.xy + tiling.zw;
}
#endif

void main()
{
#ifdef MESH
    vec4 point = world * vec4(position, 1.0);
    shade();
#else
    vec4 point = vec4(position, 1.0);
    tone = color;
    texturePoint = uv;
#endif
    distanceAndHeight = vec2(dot(point, viewPlane), point.y);
    gl_Position = viewProjection * point;
}
