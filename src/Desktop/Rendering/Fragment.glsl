// Textures and the result are premultiplied by alpha.

in vec4 tone;
in vec2 texturePoint;
in vec2 distanceAndHeight;
#ifdef MESH
in vec3 cover;
in vec3 unfilled;
#endif

uniform sampler2D image;
uniform vec4 surface; // x: 1 if opaque; z: fill height
uniform vec4 fogColor;
uniform vec4 fogTerms;
uniform vec4 groundColor;
uniform vec4 groundTerms; // x: height; y: 1 / thickness

out vec4 result;

// Leans towards the larger mipmap, which keeps small text crisp.
const float MipmapBias = -0.5;

void main()
{
#ifdef TEXTURED
    vec4 texel = texture(image, texturePoint, MipmapBias);
#else
    vec4 texel = vec4(1.0);
#endif

#ifdef MESH
    vec3 shaded = tone.rgb * texel.rgb + cover * texel.a;
#ifdef FILLED
    shaded = distanceAndHeight.y > surface.z ? unfilled * texel.a : shaded;
#endif
    result = vec4(shaded * max(tone.a, surface.x), max(tone.a * texel.a, surface.x));
#else
    result = tone * texel;
#endif

#ifdef FOGGED
    float sunk = 1.0 - clamp((distanceAndHeight.y - groundTerms.x) * groundTerms.y, 0.0, 1.0);
    result.rgb = mix(result.rgb, groundColor.rgb * result.a, sunk * sunk * groundColor.a);

    float ahead = distanceAndHeight.x;
    float thick = fogTerms.w * ahead;
    float clarity = clamp(1.0 - (ahead - fogTerms.x) * fogTerms.y, 0.0, 1.0) * exp(-(fogTerms.z * ahead + thick * thick));
    result.rgb = mix(fogColor.rgb * result.a, result.rgb, clarity);
#endif
}
