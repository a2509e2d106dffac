// One widget: a tinted PICTURE, or a plain colour. Colours are premultiplied, as a display shows them.
VARYING vec2 uv;

#ifdef VERTEX
uniform vec2 origin; // The bottom left corner, in clip space.
uniform vec4 edges; // From there along the bottom, and up the left side.
uniform vec4 uvRect;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = vec4(origin + edges.xy * corner.x + edges.zw * corner.y, 0.5, 1.0);
    uv = uvRect.xy + uvRect.zw * corner;
}
#else
uniform sampler2D picture;
uniform vec4 tint;
out vec4 color;

void main()
{
#ifdef PICTURE
    color = texture(picture, uv) * tint;
#else
    color = tint;
#endif
}
#endif
