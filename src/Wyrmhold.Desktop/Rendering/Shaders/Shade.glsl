// Shadows kept still scenery anew: each pixel mixes its colours in sun and in shade by what the shadow map says now.
// Only some areas of the view need it; their rectangles come in as numbers, six corners each, in one draw.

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
#else
uniform sampler2D picture;           // in full sun
uniform sampler2DShadow secondPicture;
uniform sampler2D thirdPicture;      // in full shade
uniform sampler2D fourthPicture;     // where the pixel looks up the shadow map

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float light = texture(secondPicture, texelFetch(fourthPicture, at, 0).xyz);
    result = mix(texelFetch(thirdPicture, at, 0), texelFetch(picture, at, 0), light);
}
#endif
