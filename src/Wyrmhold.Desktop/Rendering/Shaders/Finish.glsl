// Takes a camera's picture to where it is shown, smoothing edges and adding the post-processing on the way.

#include "WholeView.glsl"

#ifndef VERTEX
uniform sampler2D picture;
uniform sampler2D secondPicture;
uniform vec4 texel;
uniform vec4 grade;   // bloom, vignette, saturation

const vec3 Brightness = vec3(0.3, 0.55, 0.15);

#ifdef SMOOTHED
// Finds the direction of an edge from the four corners of the pixel and averages along it.
vec4 seen()
{
    vec2 corner = texel.xy * 0.5;
    vec4 a = texture(picture, uv - corner);
    vec4 b = texture(picture, uv + vec2(corner.x, -corner.y));
    vec4 c = texture(picture, uv + vec2(-corner.x, corner.y));
    vec4 d = texture(picture, uv + corner);
    vec4 weights = vec4(Brightness, 0.5);
    float rising = dot(d - a, weights);
    float falling = dot(c - b, weights);
    vec2 along = vec2(rising + falling, falling - rising);
    float contrast = max(abs(along.x), abs(along.y));
    along *= smoothstep(0.02, 0.08, contrast) / (min(abs(along.x), abs(along.y)) + 0.4 * contrast + 0.0001) * 0.55;
    return (texture(picture, uv + along * texel.xy) + texture(picture, uv - along * texel.xy)) * 0.5;
}
#else
vec4 seen()
{
    return texture(picture, uv);
}
#endif

void main()
{
    result = seen();
#ifdef BLOOM
    result.rgb += texture(secondPicture, uv).rgb * grade.x * (1.0 - 0.6 * result.rgb);
#endif
#ifdef GRADED
    vec2 off = uv * 2.0 - 1.0;
    float corner = dot(off, off) * 0.5;
    result.rgb = mix(vec3(dot(result.rgb, Brightness)), result.rgb, grade.z) * (1.0 - grade.y * corner * corner);
#endif
}
#endif
