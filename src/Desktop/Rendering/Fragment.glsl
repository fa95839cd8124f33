// Textures and the result are premultiplied by alpha.

#ifdef FACETED
#define FACE flat
#else
#define FACE
#endif

FACE in vec4 tone;
#ifdef TEXTURED
in vec2 texturePoint;
#endif
#ifdef FOGGED
in vec2 haze;
#endif
#ifdef EXPONENTIAL
in float ahead;
#endif
#ifdef MESH
#ifdef TEXTURED
FACE in vec3 cover;
#endif
#ifdef FILLED
FACE in vec3 unfilled;
in float height;
#endif
#endif

uniform sampler2D image;
uniform vec4 surface; // x: 1 if opaque; z: fill height
uniform vec4 fogColor;
uniform vec4 fogTerms;
uniform vec4 groundColor;

out vec4 result;

// Leans towards the larger mipmap, which keeps small text crisp.
const float MipmapBias = -0.5;

void main()
{
#ifdef TEXTURED
    vec4 texel = texture(image, texturePoint, MipmapBias);
#ifdef MESH
    vec3 shaded = tone.rgb * texel.rgb + cover * texel.a;
#ifdef FILLED
    shaded = height > surface.z ? unfilled * texel.a : shaded;
#endif
    result = vec4(shaded * max(tone.a, surface.x), max(tone.a * texel.a, surface.x));
#else
    result = tone * texel;
#endif
#else
    result = tone;
#if defined(MESH) && defined(FILLED)
    result.rgb = height > surface.z ? unfilled : result.rgb;
#endif
#endif

#ifdef FOGGED
    float sunk = 1.0 - clamp(haze.y, 0.0, 1.0);
    result.rgb = mix(result.rgb, groundColor.rgb * result.a, sunk * sunk * groundColor.a);

    float clarity = clamp(haze.x, 0.0, 1.0);
#ifdef EXPONENTIAL
    float thick = fogTerms.w * ahead;
    clarity *= exp(-(fogTerms.z * ahead + thick * thick));
#endif
    result.rgb = mix(fogColor.rgb * result.a, result.rgb, clarity);
#endif
}
