// The passes over a whole picture: BRIGHT picks what blooms, BLUR spreads it, COMPOSE gives the result.
VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.5, 1.0);
}
#else
out vec4 result;
uniform vec2 size; // Of the source.
uniform vec3 finish; // Bloom, vignette, and 1 if the source's alpha is coverage rather than glow.
#ifdef SAMPLES_4
uniform sampler2DMS source;
#else
uniform sampler2D source;
#endif

float luma(vec4 color)
{
    return dot(color.rgb, vec3(0.4, 0.45, 0.15));
}

#ifdef BRIGHT
vec4 tap(vec2 offset, int which)
{
#ifdef SAMPLES_4
    return texelFetch(source, ivec2(uv * size + offset), which);
#else
    return texture(source, uv + offset / size);
#endif
}

void main()
{
    vec4 color = 0.25 * (tap(vec2(-1.5, -0.5), 0) + tap(vec2(0.5, -1.5), 1) + tap(vec2(-0.5, 1.5), 2) + tap(vec2(1.5, 0.5), 3));
    result = vec4(color.rgb * (smoothstep(0.55, 1.0, luma(color)) * 0.55 + color.a * (1.0 - finish.z)), 1.0);
}
#endif

#ifdef BLUR
uniform vec3 stride; // A texel's step, and the strength.

vec4 pair(float texels)
{
    return texture(source, uv + stride.xy * texels) + texture(source, uv - stride.xy * texels);
}

void main()
{
    result = (texture(source, uv) * 0.2 + pair(1.45) * 0.24 + pair(3.4) * 0.11 + pair(5.4) * 0.05) * stride.z;
}
#endif

#ifdef COMPOSE
uniform sampler2D bloom;

vec4 smoothed()
{
    ivec2 at = ivec2(uv * size);
#ifdef SAMPLES_4
    return 0.25 * (texelFetch(source, at, 0) + texelFetch(source, at, 1) + texelFetch(source, at, 2) + texelFetch(source, at, 3));
#else
    // Without samples, a pixel on an edge takes on some of its neighbours along that edge.
    ivec2 low = max(at - 1, 0), high = min(at + 1, ivec2(size) - 1);
    vec4 west = texelFetch(source, ivec2(low.x, at.y), 0), east = texelFetch(source, ivec2(high.x, at.y), 0);
    vec4 south = texelFetch(source, ivec2(at.x, low.y), 0), north = texelFetch(source, ivec2(at.x, high.y), 0);
    vec4 middle = texelFetch(source, at, 0);
    vec2 change = abs(vec2(luma(west) - luma(middle), luma(south) - luma(middle)))
        + abs(vec2(luma(east) - luma(middle), luma(north) - luma(middle)));
    float edge = change.x + change.y;
    vec4 along = 0.5 * mix(west + east, south + north, 0.2 + 0.6 * change.x / (edge + 1e-4));
    return mix(middle, along, 0.5 * smoothstep(0.08, 0.35, edge));
#endif
}

void main()
{
    vec4 scene = smoothed();
    vec3 color = scene.rgb;
#ifdef BLOOM
    color += texture(bloom, uv).rgb * finish.x * (1.0 - color);
#endif
    color *= 1.0 - smoothstep(0.12, 0.62, dot(uv - 0.5, uv - 0.5)) * finish.y;
    float dither = fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.0671, 0.00584)))) - 0.5;
    float cover = mix(1.0, scene.a, finish.z);
    result = vec4(color + dither * cover / 200.0, cover);
}
#endif
#endif
