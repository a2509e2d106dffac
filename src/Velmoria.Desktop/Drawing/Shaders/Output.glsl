// The scene is drawn in display colours, so that edges are smoothed after the film curve and not before it.
// Its alpha holds the glow that blooms, or else the coverage if the camera's background is see-through.

vec3 filmic(vec3 light)
{
    return sqrt(light * (2.51 * light + 0.03) / (light * (2.43 * light + 0.59) + 0.14));
}

vec3 displayed(vec3 light)
{
    return pow(max(light, 1e-6), vec3(1.0 / 2.2));
}

float brightest(vec3 color)
{
    return max(color.r, max(color.g, color.b));
}

#ifdef FRAGMENT
layout(location = 0, index = 0) out vec4 result;
#ifdef BLENDED
layout(location = 0, index = 1) out vec4 lostBehind;
#endif

// Light that is additive (1) is screened over what lies behind, so that it never clips.
void emit(vec3 color, float glow, float opacity, float additive, float seeThrough)
{
#ifdef BLENDED
    float cover = opacity * (1.0 - additive);
    color = min(color * opacity, max(cover, additive));
    result = vec4(color, mix(glow * opacity, cover, seeThrough));
    lostBehind = vec4(color * additive + cover, cover);
#else
    result = vec4(color, max(glow, seeThrough));
#endif
}
#endif
