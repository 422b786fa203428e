// Pictures and glyphs, in screen units. Colours leave with their alpha multiplied in.

pass vec2 uv;
pass vec4 tint;
#ifdef TINTED
pass float shineDistance;
#endif

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;

uniform vec4 screen;   // xy: its size; z: 1 covers what is behind, 0 adds to it
uniform vec4 shine;    // xy: a point on the band; zw: across it, one over its half width long

void main()
{
    uv = cornerUv;
    tint = vec4(cornerColor.rgb, screen.z) * cornerColor.a;
#ifdef TINTED
    shineDistance = dot(position - shine.xy, shine.zw);
#endif
    gl_Position = vec4(position / screen.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec4 effect;   // x: greyness; y: the shine's brightness

void main()
{
    result = tint;
#ifdef TEXTURED
    result *= texture(picture, uv);
#endif
#ifdef TINTED
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.55, 0.15))), effect.x);
    result.rgb = mix(result.rgb, vec3(result.a), effect.y * (1.0 - smoothstep(0.0, 1.0, abs(shineDistance))));
#endif
}
#endif
