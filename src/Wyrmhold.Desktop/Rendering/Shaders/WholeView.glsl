// The vertex stage of passes that paint every pixel: one triangle, larger than the view, on the far plane.

pass vec2 uv;

#ifdef VERTEX
uniform vec4 flip;   // x: 1 turns the picture over, for textures that the interface reads from the top

void main()
{
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    uv = vec2(corner.x, mix(corner.y, 1.0 - corner.y, flip.x));
    gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
}
#endif
