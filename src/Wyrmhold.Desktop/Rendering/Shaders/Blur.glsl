// Four samples in a pattern given from outside: a square to shrink a picture, or a row to blur it one way.

#include "WholeView.glsl"

#ifndef VERTEX
uniform sampler2D picture;
uniform vec4 taps;        // xy and zw: two offsets, each taken in both directions
uniform vec4 threshold;   // rgb: only what is brighter is kept; w: the weight of the first offset

void main()
{
    vec3 first = texture(picture, uv + taps.xy).rgb + texture(picture, uv - taps.xy).rgb;
    vec3 second = texture(picture, uv + taps.zw).rgb + texture(picture, uv - taps.zw).rgb;
    vec3 color = mix(second, first, threshold.w) * 0.5;
    result = vec4(max(color - threshold.rgb, 0.0) / max(1.0 - threshold.rgb, 0.25), 1.0);
}
#endif
