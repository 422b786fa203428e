// Puts kept still scenery back, shadowed anew: each pixel mixes its colours in sun and in shade by what the shadow map
// says now, and takes its kept depth.

#include "Areas.glsl"

#ifndef VERTEX
uniform sampler2D picture;           // in full sun
uniform sampler2DShadow secondPicture;
uniform sampler2D thirdPicture;      // in full shade
uniform sampler2D fourthPicture;     // where the pixel looks up the shadow map
uniform sampler2D fifthPicture;      // the depth, of 24 bits

#include "KeptDepth.glsl"

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float light = texture(secondPicture, texelFetch(fourthPicture, at, 0).xyz);
    result = mix(texelFetch(thirdPicture, at, 0), texelFetch(picture, at, 0), light);
    gl_FragDepth = keptDepth(fifthPicture, at);
}
#endif
