// Draws a box within which a surface that stays in place but moves, such as water, is drawn, over the depth of the kept
// scenery: what it covers is where the surface may show in front of the scenery. A sight line that meets the surface
// first enters its box, nearer to the eye.

#ifdef VERTEX
uniform mat4 toClip;
uniform vec4 box[2];   // its low corner, then its high one, in the world

// The corners of its twelve triangles, two to a face: bit 0 of a number stands for high x, bit 1 for y, bit 2 for z.
const int Corners[36] = int[36](0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1,
    2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3);

void main()
{
    int corner = Corners[gl_VertexID];
    vec3 high = vec3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1);
    gl_Position = toClip * vec4(mix(box[0].xyz, box[1].xyz, high), 1.0);
}
#else
void main()
{
    result = vec4(1.0);
}
#endif
