// Eats a mesh away along a noise in its own space, so that it needs no texture coordinates.
#ifdef DISSOLVE
uniform vec4 dissolving; // The node's scale, and the cutoff.
VARYING vec3 grain;

// How far this spot is from being eaten; below 0 it is gone.
float intact()
{
    vec3 p = mat3(30.0, 27.0, -24.0, -21.0, 36.0, 25.0, 29.0, -13.0, 33.0) * grain; // Askew, so no flat face runs along a wave.
    p += 0.9 * sin(p.yzx * 1.31 + 1.7);
    vec3 coarse = sin(p + vec3(0.4, 2.1, 4.3));
    vec3 fine = sin(p.zxy * 3.7 + coarse * 2.0);
    float noise = dot(coarse, vec3(0.26)) + dot(fine, fine.yzx) * 0.09;
    float even = 0.5 + 0.5 * noise * inversesqrt(0.14 + noise * noise);
    return even - dissolving.w + 0.3 * (1.0 - smoothstep(0.0, 0.25, dissolving.w));
}
#endif
