// Compiled in variants: MESH (instanced and lit; otherwise flat triangles), TEXTURED, FOGGED, EXPONENTIAL (fog that thickens
// with distance), FILLED, FACETED (flat faces whose last corner carries the face's normal and colour, and whose light is held
// over the face).
// All lighting is done here, for each vertex: faces are flat or small, and software OpenGL pays dearly for each pixel. So does
// each value handed on to the pixels, in every triangle's set-up: hand on no more than the variant reads.

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;
uniform vec4 viewPlane;
uniform vec4 surface; // x: 1 if opaque; z: fill height
uniform vec4 fogTerms;
uniform vec4 groundTerms; // x: height; y: 1 / thickness

#ifdef FACETED
#define FACE flat
#else
#define FACE
#endif

// Untextured meshes get their final colour here.
FACE out vec4 tone;
#ifdef TEXTURED
out vec2 texturePoint;
#endif
#ifdef FOGGED
// Clarity and how far above the ground fog, before clamping: both change linearly over a triangle, so they are exact here.
out vec2 haze;
#endif
#ifdef EXPONENTIAL
out float ahead;
#endif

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

#ifdef TEXTURED
FACE out vec3 cover;
#endif
#ifdef FILLED
FACE out vec3 unfilled;
out float height;
#endif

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
    vec3 coverTone = mix(coverShadowColor.rgb, coverColor.rgb, light);
    vec3 ownTone = own * (1.0 - rim) * (1.0 - coverColor.a);
    vec3 laid = mix(rimColor.rgb * rim, coverTone, coverColor.a);
    float alpha = clamp(mainColor.a * color.a, 0.0, 1.0);
#ifdef TEXTURED
    tone = vec4(ownTone, alpha);
    cover = laid;
    texturePoint = uv * tiling.xy + tiling.zw;
#ifdef FILLED
    unfilled = coverTone;
#endif
#else
    // What the pixels would work out with a white texel, premultiplied.
    float opacity = max(alpha, surface.x);
    tone = vec4((ownTone + laid) * opacity, opacity);
#ifdef FILLED
    unfilled = coverTone * opacity;
#endif
#endif
}
#endif

void main()
{
#ifdef MESH
    vec4 point = world * vec4(position, 1.0);
    shade();
#ifdef FILLED
    height = point.y;
#endif
#else
    vec4 point = vec4(position, 1.0);
    tone = color;
#ifdef TEXTURED
    texturePoint = uv;
#endif
#endif

#ifdef FOGGED
    float distanceAhead = dot(point, viewPlane);
    haze = vec2(1.0 - (distanceAhead - fogTerms.x) * fogTerms.y, (point.y - groundTerms.x) * groundTerms.y);
#ifdef EXPONENTIAL
    ahead = distanceAhead;
#endif
#endif
    gl_Position = viewProjection * point;
}
