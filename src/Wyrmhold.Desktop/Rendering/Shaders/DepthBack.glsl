// Puts kept depth back over some areas of a target that has depth alone, pixel for pixel.

#include "Areas.glsl"

#ifndef VERTEX
uniform sampler2D picture;   // the kept depth, of 16 bits, read without comparing

void main()
{
    // A stored depth d reads as d / (2^16 - 1), and the driver rounds a written depth to the nearest step, so the value
    // read goes back as the same d.
    gl_FragDepth = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).r;
}
#endif
