// The software driver reads a stored depth d as d / (2^24 - 1) but stores a written depth x as x * 2^24, so the value
// read back is one step too far for most of the range. Written as d / 2^24, which a float holds exactly, it is d again.
float keptDepth(sampler2D depth, ivec2 at)
{
    const float DepthSteps = 16777215.0;
    return round(texelFetch(depth, at, 0).r * DepthSteps) / (DepthSteps + 1.0);
}
