// Finds, for each square cell of a kept picture, the part of the shadow map that its pixels look up.

#include "WholeView.glsl"

#ifndef VERTEX
uniform sampler2D picture;       // where across the shadow map each pixel looks it up; x: far below 0 where it does not
uniform sampler2D thirdPicture;  // the depth, which is 1 where nothing was drawn
uniform vec4 size;               // x: the side of a cell, in pixels; zw: the picture's size, in pixels

void main()
{
    int side = int(size.x);
    ivec2 first = ivec2(gl_FragCoord.xy) * side;
    ivec2 last = ivec2(size.zw) - 1;
    vec2 low = vec2(1.0e9), high = vec2(-1.0e9);
    for (int y = 0; y < side; y++)
    {
        for (int x = 0; x < side; x++)
        {
            ivec2 at = min(first + ivec2(x, y), last);
            vec2 lookup = texelFetch(picture, at, 0).xy;
            bool looks = lookup.x > -1.0 && texelFetch(thirdPicture, at, 0).r < 1.0;
            low = looks ? min(low, lookup.xy) : low;
            high = looks ? max(high, lookup.xy) : high;
        }
    }

    result = vec4(low, high);
}
#endif
