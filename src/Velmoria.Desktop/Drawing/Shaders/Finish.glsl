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

#ifdef EDGES
vec4 at(ivec2 pixel)
{
    return texelFetch(source, clamp(pixel, ivec2(0), ivec2(size) - 1), 0);
}

float lumaAt(ivec2 pixel)
{
    return luma(at(pixel));
}

// A stair on an edge is made a ramp. The edge through the pixel is followed both ways until the pair of pixels that
// straddles it changes; the nearer end says how much of the neighbour across the edge the pixel takes. A speck that
// stands out from all its neighbours takes some of them, so that thin wires don't break into dashes.
vec4 smoothed()
{
    ivec2 centre = ivec2(uv * size);
    vec4 middle = at(centre);
    float m = luma(middle);
    float n = lumaAt(centre + ivec2(0, 1)), s = lumaAt(centre - ivec2(0, 1));
    float e = lumaAt(centre + ivec2(1, 0)), w = lumaAt(centre - ivec2(1, 0));
    float highest = max(max(m, max(n, s)), max(e, w)), lowest = min(min(m, min(n, s)), min(e, w));
    float contrast = highest - lowest;
    if (contrast < max(0.05, highest * 0.125))
        return middle;
    float ne = lumaAt(centre + ivec2(1, 1)), nw = lumaAt(centre + ivec2(-1, 1));
    float se = lumaAt(centre + ivec2(1, -1)), sw = lumaAt(centre + ivec2(-1, -1));

    float speck = clamp(abs((2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0 - m) / contrast, 0.0, 1.0);
    speck = smoothstep(0.0, 1.0, speck);
    speck *= speck * 0.75;

    float acrossRows = 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float acrossColumns = 2.0 * abs(e + w - 2.0 * m) + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool level = acrossRows >= acrossColumns;
    ivec2 across = level ? ivec2(0, 1) : ivec2(1, 0), along = level ? ivec2(1, 0) : ivec2(0, 1);
    float ahead = level ? n : e, behind = level ? s : w;
    if (abs(behind - m) > abs(ahead - m))
    {
        across = -across;
        ahead = behind;
    }
    float edge = 0.5 * (m + ahead), enough = 0.25 * abs(ahead - m);

    // Pairs of pixels that straddle the edge, 1, 2, 3, 5, 8 and 12 pixels out.
    int forward = 0, backward = 0;
    float forwardEnd = 0.0, backwardEnd = 0.0;
    bool forwardDone = false, backwardDone = false;
    for (int i = 1; i <= 6 && !(forwardDone && backwardDone); i++)
    {
        int step = i < 3 ? i : (i * i) / 3;
        if (!forwardDone)
        {
            ivec2 pair = centre + along * step;
            forwardEnd = 0.5 * (lumaAt(pair) + lumaAt(pair + across)) - edge;
            forwardDone = abs(forwardEnd) >= enough;
            forward = step;
        }
        if (!backwardDone)
        {
            ivec2 pair = centre - along * step;
            backwardEnd = 0.5 * (lumaAt(pair) + lumaAt(pair + across)) - edge;
            backwardDone = abs(backwardEnd) >= enough;
            backward = step;
        }
    }
    float nearer = float(min(forward, backward)), end = forward < backward ? forwardEnd : backwardEnd;
    float ramp = (end < 0.0) != (m - edge < 0.0) ? 0.5 - nearer / float(forward + backward) : 0.0;
    return mix(middle, at(centre + across), max(ramp, speck));
}
#else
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
#endif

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
