// The studio, in the rig's space: x right, y up, z away from the camera, the subject's centre at the origin.
uniform vec4 shot[16];
#define EYE shot[0].xyz
#define SEE_THROUGH shot[0].w
#define TO_KEY shot[1].xyz
#define PER_RADIUS shot[1].w
#define KEY shot[2].rgb
#define TO_RIM shot[3].xyz
#define RIM shot[4].rgb
#define POOL_SQUASH shot[4].w
#define AMBIENT shot[5].rgb
#define FOG shot[6]
#define POOL shot[7]

// A highlight round a cosine of 1: a cheap stand-in for a power.
float lobe(float cosine, float tightness)
{
    float x = max(1.0 + (cosine - 1.0) * tightness * 0.125, 0.0);
    x *= x;
    x *= x;
    return x * x;
}

// What candles and spells shed on a surface, and in alpha the share of that which it mirrors along the ray.
vec4 pointLight(vec3 place, vec3 normal, vec3 ray)
{
    vec4 sum = vec4(0.0);
    for (int i = 0; i < 4; i++)
    {
        vec3 toLight = shot[8 + 2 * i].xyz - place;
        float nearness = inversesqrt(dot(toLight, toLight) + 0.002);
        vec4 light = shot[9 + 2 * i] * (nearness * nearness); // Its alpha is the sum of its colours.
        sum.rgb += light.rgb * (max(dot(normal, toLight) * nearness, 0.0) + 0.15);
        sum.a += light.a * lobe(dot(ray, toLight) * nearness, 8.0);
    }
    return vec4(sum.rgb, 0.9 * sum.a / (sum.r + sum.g + sum.b + 1e-5));
}

#ifdef FRAGMENT
#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
uniform mat4 rigToShadow;
uniform vec2 shadowTexel; // In the world, and in the map.
#endif

float unshadowed(vec3 place, vec3 normal)
{
#ifdef SHADOWS
    vec3 at = (rigToShadow * vec4(place + normal * shadowTexel.x * 2.6, 1.0)).xyz;
#ifdef PENUMBRA
    vec3 a = vec3(1.5, 0.5, 0.0) * shadowTexel.y, b = vec3(-a.y, a.x, 0.0);
    return 0.25 * (texture(shadowMap, at + a) + texture(shadowMap, at - a) + texture(shadowMap, at + b) + texture(shadowMap, at - b));
#else
    return texture(shadowMap, at);
#endif
#else
    return 1.0;
#endif
}

// The key light falls off round the point of interest, and on the subject's far side.
float pooled(vec3 place)
{
    vec3 away = (place - POOL.xyz) * vec3(1.0, 1.0, POOL_SQUASH);
    float pool = 1.0 / (1.0 + dot(away, away) * POOL.w);
    return max(pool * pool, 0.09) * (1.0 - 0.55 * smoothstep(-0.1, 0.28, place.z * PER_RADIUS));
}

float tightnessOf(float gloss)
{
    return 3.0 + 130.0 * gloss * gloss * gloss * gloss;
}

// What a surface mirrors along a ray: the key, upright strips that draw long highlights on bars, and a glow in front.
vec3 mirrored(vec3 ray, float gloss, float pool, float sun)
{
    float tight = tightnessOf(gloss), peak = 0.3 + 6.5 * gloss * gloss * gloss;
    float key = dot(ray, TO_KEY), lit = (0.22 + 0.78 * sun) * pool;
    vec2 rimBearing = TO_RIM.xz * 1.07;
#if defined(DULL) || defined(SOFT)
    return KEY * lit * (lobe(key, tight) * peak * 1.5 + 0.14) + RIM * (smoothstep(0.45, 1.0, dot(ray.xz, rimBearing)) * peak * 0.45);
#else
    vec2 bearing = ray.xz * inversesqrt(dot(ray.xz, ray.xz) + 0.04);
    float spot = lobe(key, tight) * peak * 1.5 + lobe(key, 2.5) * 0.17;
    float left = lobe(dot(bearing, vec2(-0.87, -0.49)), tight * 0.7) * peak * 0.36 * smoothstep(-0.95, -0.3, ray.y);
    float right = lobe(dot(bearing, vec2(0.8, -0.6)), tight * 0.3) * peak * 0.13;
    float front = lobe(dot(ray, vec3(-0.24, -0.14, -0.96)), 11.0) * 0.3 * (0.35 + 0.65 * sun);
    return KEY * (lit * (spot + left) + pool * (0.022 + right + front))
        + RIM * (lobe(dot(bearing, rimBearing), tight * 0.35) * peak * 0.7)
        + AMBIENT * (smoothstep(-0.3, 0.6, ray.y) * 1.3);
#endif
}

// Diagonal bands of light and dark, 0..1, without which a flat plate would mirror one even tone.
float streaks(vec3 ray)
{
    return smoothstep(0.2, 0.8, abs(fract(ray.x * 1.25 + ray.y * 0.95 + 0.2) - 0.5) * 2.0);
}

vec3 scattered(vec3 normal, float pool, float sun, float openness)
{
    float facing = dot(normal, TO_KEY);
#ifdef SOFT
    facing = facing * 0.85 + 0.12;
#endif
    float bounce = 0.07 - 0.05 * normal.z + 0.17 * max(normal.x, 0.0);
    return KEY * ((max(facing, 0.0) * sun * (0.35 + 0.65 * openness) + bounce * openness) * pool)
        + (RIM * (max(dot(normal, TO_RIM), 0.0) * 0.55) + AMBIENT * (0.75 + 0.45 * normal.y)) * openness;
}

vec3 fogged(vec3 light, vec3 place)
{
    return mix(light, FOG.rgb, clamp((place.z - 0.12) * FOG.w, 0.0, 0.7) * clamp(1.2 + place.y, 0.5, 1.0));
}
#endif
