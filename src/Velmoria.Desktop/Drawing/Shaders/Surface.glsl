// A mesh with its material. One of POLISHED, DULL, SOFT, GLASS and UNLIT is defined.
uniform vec4 material[5];
#define COLOR material[0].rgb
#define OPACITY material[0].a
#define EMISSION material[1].rgb
#define MASKS_EMISSION material[1].a
#define INLAY material[2]
#define METALLIC material[3].x
#define GLOSSINESS material[3].y
#define ADDITIVE material[3].z
#define DISSOLVE_GLOW material[4].rgb

#if defined(PICTURE) || defined(RELIEF)
#define TEXTURED
VARYING vec2 uv;
#endif
VARYING vec3 tint;
#ifndef UNLIT
VARYING vec3 place, smoothNormal;
VARYING vec4 finish; // Metalness, gloss, openness, self-light.
#ifndef PIXELLIGHTS
VARYING vec4 nearLight;
#endif
#ifdef RELIEF
VARYING vec4 tangent;
#endif
#endif

#ifdef VERTEX
invariant gl_Position; // A survey tests each triangle against its own depth.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 ownNormal;
layout(location = 2) in vec4 ownTangent;
layout(location = 3) in vec2 ownUv;
layout(location = 4) in vec3 ownColor;
layout(location = 5) in vec4 ownFinish;
uniform mat4 toClip, toRig;
uniform mat4 normalToRig; // Its last element is -1 for a mirrored mesh.

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    tint = ownColor * COLOR;
#ifdef TEXTURED
    uv = ownUv;
#endif
#ifdef DISSOLVE
    grain = position * dissolving.xyz;
#endif
#ifdef UNLIT
    tint = displayed(tint + EMISSION * (1.0 - MASKS_EMISSION));
#else
    place = (toRig * vec4(position, 1.0)).xyz;
    smoothNormal = normalize(mat3(normalToRig) * ownNormal);
    finish = vec4(min(ownFinish.x * METALLIC, 1.0), (1.0 - ownFinish.y) * GLOSSINESS, ownFinish.zw);
#ifndef PIXELLIGHTS
    nearLight = pointLight(place, smoothNormal, reflect(normalize(place - EYE), smoothNormal));
#endif
#ifdef RELIEF
    vec3 along = mat3(toRig) * ownTangent.xyz;
    tangent = vec4(along * inversesqrt(dot(along, along) + 1e-12), ownTangent.w * normalToRig[3][3]);
#endif
#endif
}
#else
uniform sampler2D picture, relief;

#ifdef UNLIT
vec3 shade(vec3 pictured, vec4 carved, vec3 burning, out float glow)
{
    vec3 color = tint;
#ifdef RELIEF
    color = mix(color, displayed(INLAY.rgb), carved.a * INLAY.a) * (carved.b * 1.265);
    color += displayed(EMISSION) * (MASKS_EMISSION * carved.a);
#endif
    color *= pictured;
#ifdef DISSOLVE
    color += filmic(burning);
#endif
    // What is brighter than the display goes towards white, and blooms.
    float excess = max(brightest(color) - 1.0, 0.0);
    glow = min(excess * 1.4, 1.0);
    return color / (1.0 + excess) + excess * 0.3;
}
#else
vec3 shade(vec3 pictured, vec4 carved, vec3 burning, out float glow)
{
    // At an edge the values are carried past the triangle, and may leave their range.
    vec4 own = clamp(finish, 0.0, 8.0);
    vec3 normal = normalize(smoothNormal) * (gl_FrontFacing ? 1.0 : -1.0);
    vec3 albedo = max(tint, 0.0), emitted = EMISSION;
    float metal = 0.0, bend = 0.0, brightness = 1.0, openness = min(own.z, 1.0);
#ifdef POLISHED
    metal = min(own.x, 1.0);
    bend = dot(fwidth(normal), vec3(1.0)); // Where normals turn fast the polish is dulled, or wires would sparkle.
#endif
    float sun = unshadowed(place, normal);
#ifdef SOFT
    sun = 0.5 + 0.5 * sun;
#endif
#ifdef RELIEF
    vec2 slope = carved.xy * 2.0 - 1.004;
    normal = normalize(normal + tangent.xyz * slope.x + cross(normal, tangent.xyz) * (tangent.w * slope.y));
    brightness = carved.b * carved.b * 1.6;
    albedo = mix(albedo, INLAY.rgb, carved.a * INLAY.a) * brightness;
    metal *= 1.0 - carved.a * INLAY.a;
    emitted *= mix(1.0, carved.a * carved.a, MASKS_EMISSION);
#endif
    albedo *= pictured * pictured;
    emitted = emitted * pictured * pictured + burning;
    glow = brightest(emitted) * 0.2 + own.w * 0.3;

    vec3 toEye = normalize(EYE - place);
    float facing = max(dot(normal, toEye), 0.0), grazing = (1.0 - facing) * (1.0 - facing);
    grazing *= grazing;
    vec3 ray = 2.0 * facing * normal - toEye;
    float gloss = min(own.y, 0.86 - min(bend, 0.9) * 0.27), pool = pooled(place);
    vec3 mirror = mirrored(ray, gloss, pool, sun);
#ifdef GLASS
    float sheen = streaks(ray * 3.3) * streaks(ray * 1.2 + 0.2);
    return filmic(albedo * ((mirror * (0.012 + 0.5 * grazing)) + (KEY + RIM) * (0.009 * sheen * pool) + own.w) + emitted);
#else
#ifdef POLISHED
    mirror *= 1.0 + (streaks(ray) - 0.55) * gloss * 1.35 * metal * max(1.0 - bend * 2.0, 0.0);
#endif
#ifdef PIXELLIGHTS
    vec4 near = pointLight(place, normal, ray);
#else
    vec4 near = max(nearLight, 0.0);
#endif
    vec3 diffuse = scattered(normal, pool, sun, openness) + near.rgb * openness;
    mirror += near.rgb * near.a;
    float varnish = (0.035 + 0.2 * grazing) * gloss * 1.3 * min(brightness + 0.15, 1.0);
    vec3 reflectance = mix(vec3(varnish), albedo + grazing * 0.25, metal) * (openness * (0.3 + 0.7 * openness));
    return filmic(fogged(albedo * (diffuse * (1.0 - metal * 0.9) + own.w) + mirror * reflectance, place) + emitted);
#endif
}
#endif

void main()
{
    vec4 pictured = vec4(1.0), carved = vec4(0.0);
    vec3 burning = vec3(0.0);
#ifdef PICTURE
    pictured = texture(picture, uv);
#ifdef BLENDED
    pictured.rgb /= max(pictured.a, 0.004);
#endif
#endif
#ifdef RELIEF
    carved = texture(relief, uv);
#endif
#ifdef DISSOLVE
    // From the hole outward: a white-hot lip, a coloured halo, then char.
    float left = intact();
    float lip = 1.0 - smoothstep(0.0, 0.06, left), halo = 1.0 - smoothstep(0.0, 0.17, left);
    burning = (DISSOLVE_GLOW + 0.2 * brightest(DISSOLVE_GLOW)) * lip * lip + DISSOLVE_GLOW * DISSOLVE_GLOW * (0.06 * halo * halo);
    pictured.rgb *= 0.35 + 0.65 * smoothstep(0.03, 0.28, left);
#endif
    float glow;
    vec3 color = shade(pictured.rgb, carved, burning, glow);
#ifdef DISSOLVE
    if (left < 0.0)
        discard;
#endif
#ifdef GLASS
    emit(color, glow, OPACITY * pictured.a, 1.0, SEE_THROUGH);
#else
    emit(color, glow, OPACITY * pictured.a, ADDITIVE, SEE_THROUGH);
#endif
}
#endif
