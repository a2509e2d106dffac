// Depth alone: shadow casters and masks.
#ifdef VERTEX
invariant gl_Position; // A survey tests each triangle against its own depth.
layout(location = 0) in vec3 position;
uniform mat4 toClip;

void main()
{
#ifdef DISSOLVE
    grain = position * dissolving.xyz;
#endif
    gl_Position = toClip * vec4(position, 1.0);
}
#else
void main()
{
#ifdef DISSOLVE
    if (intact() < 0.0)
        discard;
#endif
}
#endif
