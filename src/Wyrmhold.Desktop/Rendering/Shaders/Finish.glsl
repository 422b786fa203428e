// Takes a camera's picture to where it is shown, smoothing edges and adding the post-processing on the way.

#include "WholeView.glsl"

#ifndef VERTEX
uniform sampler2D picture;
uniform sampler2D secondPicture;
uniform vec4 size;
uniform vec4 grade;   // bloom, vignette, saturation

const vec3 Brightness = vec3(0.3, 0.55, 0.15);

#ifdef SMOOTHED
// Single pixels only: drawing in software, they are far cheaper than filtered samples. The inner part of the picture,
// which the smoothing's reads around a pixel cannot leave, goes without keeping them inside it.
vec4 pixel(ivec2 at)
{
#ifdef INNER
    return texelFetch(picture, at, 0);
#else
    return texelFetch(picture, clamp(at, ivec2(0), ivec2(size.xy) - 1), 0);
#endif
}

float tone(vec4 color)
{
    return color.g + color.a;
}

float tone(ivec2 at)
{
    return tone(pixel(at));
}

// Follows a stair step one way. x: the pixels to its end; y: how the tone changes there. The tone of the first pixel
// along is one of the neighbours' that the caller has already read.
vec2 follow(ivec2 at, ivec2 along, ivec2 across, float first, float level, float limit)
{
    float far = tone(at + along * 2) + tone(at + along * 2 + across) - level;
    float near = first + tone(at + along + across) - level;
    vec2 end = abs(far) > limit ? vec2(2.0, far) : vec2(4.0, 0.0);
    return abs(near) > limit ? vec2(1.0, near) : end;
}

// Blends a pixel on an edge with its neighbour across it, the more the nearer it lies to the end of its step.
vec4 seen()
{
    ivec2 at = ivec2(uv * size.xy);
    vec4 centre = pixel(at);
    vec4 left = pixel(at - ivec2(1, 0)), down = pixel(at - ivec2(0, 1)), right = pixel(at + ivec2(1, 0)), up = pixel(at + ivec2(0, 1));
    float here = tone(centre);
    vec4 tones = vec4(tone(left), tone(down), tone(right), tone(up));
    vec4 around = tones - here;

    bool upright = abs(around.x) + abs(around.z) > abs(around.y) + abs(around.w);
    vec2 sides = upright ? around.xz : around.yw;
    bool ahead = abs(sides.y) > abs(sides.x);
    float jump = ahead ? sides.y : sides.x;
    ivec2 along = upright ? ivec2(0, 1) : ivec2(1, 0);
    ivec2 across = ahead ? along.yx : -along.yx;
    vec4 beyond = upright ? (ahead ? right : left) : (ahead ? up : down);

    float level = here * 2.0 + jump;
    vec2 one = follow(at, along, across, upright ? tones.w : tones.z, level, abs(jump) * 0.5);
    vec2 other = follow(at, -along, across, upright ? tones.y : tones.x, level, abs(jump) * 0.5);
    vec2 nearer = one.x < other.x ? one : other;
    float stair = nearer.y * jump > 0.0 ? 0.5 - (nearer.x - 0.5) / (one.x + other.x) : 0.0;
    float corner = 0.3 * clamp(abs(dot(around, vec4(1.0))) / (abs(jump) + 0.001) - 1.0, 0.0, 1.0);
    return mix(centre, beyond, max(stair, corner));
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
