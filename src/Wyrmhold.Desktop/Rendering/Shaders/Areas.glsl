// The vertex stage of passes that paint only some areas of a view: their rectangles come in as numbers, six corners each,
// so that one draw paints many of them.

#define MAX_AREAS 128

#ifdef VERTEX
uniform vec4 size;               // xy: the view's, in pixels
uniform vec4 areas[MAX_AREAS];   // left, bottom, width and height, in pixels

const vec2 Corners[6] = vec2[6](vec2(0.0), vec2(1.0, 0.0), vec2(1.0), vec2(0.0), vec2(1.0), vec2(0.0, 1.0));

void main()
{
    vec4 area = areas[gl_VertexID / 6];
    vec2 at = area.xy + area.zw * Corners[gl_VertexID % 6];
    gl_Position = vec4(at / size.xy * 2.0 - 1.0, 1.0, 1.0);
}
#endif
