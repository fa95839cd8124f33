// Smooths the steps of edges in a finished picture: where a pixel differs enough from its neighbours, it is blended with
// samples along the edge, which spreads each step into a short ramp. Lines one pixel thin, and flat areas, are left alone.

uniform sampler2D picture;

out vec4 result;

const vec3 Brightness = vec3(0.299, 0.587, 0.114);

// Below this difference in brightness among a pixel and its four neighbours, it is no edge.
const float LeastContrast = 0.06;

// In pixels along the edge, where the blended samples are taken.
const float Near = 0.75;
const float Far = 2.0;

float brightnessAt(ivec2 point, ivec2 last)
{
    return dot(texelFetch(picture, clamp(point, ivec2(0), last), 0).rgb, Brightness);
}

void main()
{
    ivec2 size = textureSize(picture, 0), last = size - 1, point = ivec2(gl_FragCoord.xy);
    vec4 own = texelFetch(picture, point, 0);
    float m = dot(own.rgb, Brightness);
    float n = brightnessAt(point + ivec2(0, 1), last), s = brightnessAt(point - ivec2(0, 1), last);
    float e = brightnessAt(point + ivec2(1, 0), last), w = brightnessAt(point - ivec2(1, 0), last);
    float contrast = max(m, max(max(n, s), max(e, w))) - min(m, min(min(n, s), min(e, w)));

    // Across the edge, brightness changes most.
    vec2 across = vec2(e - w, n - s);
    if (contrast < LeastContrast || dot(across, across) < 1e-6)
    {
        result = own;
        return;
    }

    vec2 along = normalize(vec2(-across.y, across.x)) / vec2(size), centre = gl_FragCoord.xy / vec2(size);
    vec4 spread = texture(picture, centre + along * Near) + texture(picture, centre - along * Near)
        + texture(picture, centre + along * Far) + texture(picture, centre - along * Far);
    result = mix(own, spread * 0.25, 0.5);
}
