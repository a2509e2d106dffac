// A particle (a soft DOT or a PICTURE) or a BEAM of light.
VARYING vec3 spot;
VARYING vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 ownSpot;
layout(location = 2) in vec4 ownColor;
uniform mat4 toClip;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    spot = ownSpot;
    tint = vec4(displayed(ownColor.rgb), min(ownColor.a, 1.0));
}
#else
uniform sampler2D picture;
uniform vec2 blending; // Additive, and see-through.

void main()
{
    vec4 color = tint;
#if defined(PICTURE)
    vec4 pictured = texture(picture, spot.xy);
    color *= vec4(pictured.rgb / max(pictured.a, 0.004), pictured.a);
#elif defined(DOT)
    float inside = max(1.0 - 4.0 * dot(spot.xy - 0.5, spot.xy - 0.5), 0.0);
    color.a *= inside * inside * inside;
#else
    float across = spot.x / max(spot.z, 1e-5), body = max(1.0 - across * across, 0.0);
    float rays = 0.85 + 0.15 * sin(across * 9.0 + 2.0 * sin(across * 5.3));
    color.a *= 0.55 * body * body * rays * smoothstep(0.0, 0.04, spot.y) * (1.0 - spot.y);
#endif
    float excess = max(brightest(color.rgb) - 1.0, 0.0);
    emit(color.rgb, min(excess, 1.0), max(color.a, 0.0), blending.x, blending.y);
}
#endif
