// Puts a kept picture back with its depth, pixel for pixel, so that what is drawn next hides behind it as it should.

#include "Areas.glsl"

#ifndef VERTEX
uniform sampler2D picture;
uniform sampler2D thirdPicture;      // the depth, of 24 bits

#include "KeptDepth.glsl"

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    result = texelFetch(picture, at, 0);
    gl_FragDepth = keptDepth(thirdPicture, at);
}
#endif
