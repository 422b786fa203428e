// Puts kept still scenery back, shadowed anew: each pixel mixes its colours in sun and in shade by what the shadow map
// says now, and takes its kept depth.

#include "Areas.glsl"

#ifndef VERTEX
uniform sampler2D picture;           // in full sun
uniform sampler2DShadow secondPicture;
uniform sampler2D thirdPicture;      // in full shade; a: the depth at which the pixel looks up the shadow map
uniform sampler2D fourthPicture;     // where across the shadow map the pixel looks it up
uniform sampler2D fifthPicture;      // the depth, of 24 bits

#include "KeptDepth.glsl"

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 sunlit = texelFetch(picture, at, 0);
    vec4 shaded = texelFetch(thirdPicture, at, 0);
    float light = texture(secondPicture, vec3(texelFetch(fourthPicture, at, 0).xy, shaded.a));
    result = vec4(mix(shaded.rgb, sunlit.rgb, light), sunlit.a);
    gl_FragDepth = keptDepth(fifthPicture, at);
}
#endif
