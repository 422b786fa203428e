// Puts a kept picture back with its depth, pixel for pixel, so that what is drawn next hides behind it as it should.

#include "WholeView.glsl"

#ifndef VERTEX
uniform sampler2D picture;
uniform sampler2D thirdPicture;      // the depth, of 24 bits

const float DepthSteps = 16777215.0;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    result = texelFetch(picture, at, 0);

    // The software driver reads a stored depth d as d / (2^24 - 1) but stores a written depth x as x * 2^24, so the value
    // read back is one step too far for most of the range. Written as d / 2^24, which a float holds exactly, it is d again.
    float steps = round(texelFetch(thirdPicture, at, 0).r * DepthSteps);
    gl_FragDepth = steps / (DepthSteps + 1.0);
}
#endif
