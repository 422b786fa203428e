// A gradient from the horizon up, with a haze of light round the sun.

#include "WholeView.glsl"

#ifndef VERTEX
uniform vec4 view[3];   // forward, then from the middle to the right and top edges
uniform vec4 overhead;
uniform vec4 horizon;
uniform vec4 toSun;
uniform vec4 sunColor;

void main()
{
    vec3 way = normalize(view[0].xyz + view[1].xyz * (uv.x * 2.0 - 1.0) + view[2].xyz * (uv.y * 2.0 - 1.0));
    float low = 1.0 - clamp(way.y * 1.7, 0.0, 1.0);
    float haze = max(dot(way, toSun.xyz), 0.0);
    haze *= haze;
    haze *= haze;
    result = vec4(mix(overhead.rgb, horizon.rgb, low * low) + sunColor.rgb * (0.2 * haze * haze * (1.0 - low)), 1.0);
}
#endif
