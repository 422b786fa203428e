// Everything in the world. Faces are flat, so light is worked out at the corners, once for sun and once for shade,
// and a pixel only has to choose between the two. Colours leave with their alpha multiplied in.

// The software driver sets up every value that a corner passes on, for every triangle, on the thread that draws; it
// does so four numbers at a time, so the fog's depth shares the four of the colour in shade where there is one.
//
// A mesh that shares corners between faces (FLAT) takes each triangle's colours whole from its last corner, and only the
// place of the others counts. The shadow point then leaves the corner unlifted, and the triangle's own lift off its face
// is added by the pixel: the point is linear in both, so the sum is the same point.
#ifdef FLAT
#define whole flat
#else
#define whole
#endif
whole pass vec4 sunny;
#if defined(SHADOWED) && defined(FLAT)
flat pass vec3 shady;
pass vec4 shadowPoint;  // w: the fog's depth
flat pass vec3 shadowLift;
#define FOG_DEPTH shadowPoint.w
#define SHADOW_POINT (shadowPoint.xyz + shadowLift)
#elif defined(SHADOWED)
pass vec4 shady;        // w: the fog's depth
pass vec3 shadowPoint;
#define FOG_DEPTH shady.w
#define SHADOW_POINT shadowPoint
#else
pass float fogDepth;
#define FOG_DEPTH fogDepth
#endif
#ifdef TEXTURED
pass vec2 uv;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec3 cornerNormal;

uniform mat4 toClip;
uniform mat4 toShadow;
uniform vec4 eye;        // w: seconds
uniform vec4 sight;      // the camera's forward axis
uniform vec4 fogRange;   // x: start, y: 1 / length
uniform vec4 toSun;      // w: how far a point is lifted off its face before it looks for shadow
uniform vec4 sunColor;
uniform vec4 ambient;
uniform vec4 lamps[8];   // in pairs: position and 1 / range, then colour

// 0-3: to the world; 4: tint and opacity; 5: flash, wave height, fog (0 or 1); 6: the texture's scale and offset;
// 7-9: what turns a normal into the world's, which crosses pairs of the axes so that normals stay upright under uneven
// scale, and is turned inside out when mirrored
uniform vec4 item[10];

const vec3 GroundBounce = vec3(0.80, 0.70, 0.60);
const float RimStrength = 0.2;

vec3 lampLight(vec3 world, vec3 normal)
{
    vec3 sum = vec3(0.0);
#ifdef LAMPS
    for (int i = 0; i < 8; i += 2)
    {
        vec3 way = (lamps[i].xyz - world) * lamps[i].w;
        float reach = max(1.0 - length(way), 0.0);
        sum += lamps[i + 1].rgb * reach * reach * max(dot(normal, normalize(way)) * 0.7 + 0.3, 0.0);
    }
#endif
    return sum;
}

void main()
{
    vec3 world = item[0].xyz * position.x + item[1].xyz * position.y + item[2].xyz * position.z + item[3].xyz;
    vec3 color = cornerColor.rgb * item[4].rgb;
#ifdef LIT
    vec3 normal = normalize(item[7].xyz * cornerNormal.x + item[8].xyz * cornerNormal.y + item[9].xyz * cornerNormal.z);
#ifdef WAVES
    vec2 phase = vec2(dot(world.xz, vec2(1.3, 0.7)) + eye.w * 1.6, dot(world.xz, vec2(-0.8, 1.9)) + eye.w * 1.1);
    vec2 wave = sin(phase);
    world.y += (wave.x + wave.y) * 0.5 * item[5].y;
    color *= 1.0 + 0.09 * wave.x * wave.y + 0.04 * cos(phase.x);
#endif
    vec3 toEye = normalize(eye.xyz - world);
    float edge = 1.0 - abs(dot(normal, toEye));
    vec3 rim = (ambient.rgb + 0.3 * sunColor.rgb) * (RimStrength * edge * edge * edge * (1.0 - normal.y * normal.y));

    // Lights add up as squares, which is close to how they add up before a screen's gamma.
    vec3 sky = ambient.rgb * mix(GroundBounce, vec3(1.0), normal.y * 0.5 + 0.5);
    vec3 shade = sky * sky + lampLight(world, normal);
    vec3 sun = sunColor.rgb * max(dot(normal, toSun.xyz), 0.0);
    float needsLight = cornerColor.a;
    vec3 base = mix(color * (1.0 - needsLight) + rim * needsLight, vec3(1.0), item[5].x);
    color *= needsLight * (1.0 - item[5].x);
    sunny = vec4(base + color * sqrt(shade + sun), item[4].a);
#ifdef SHADOWED
    shady.rgb = base + color * sqrt(shade);
#ifdef FLAT
    shadowPoint.xyz = (toShadow * vec4(world, 1.0)).xyz * 0.5 + 0.5;
    shadowLift = mat3(toShadow) * normal * (toSun.w * 0.5);
#else
    shadowPoint = (toShadow * vec4(world + normal * toSun.w, 1.0)).xyz * 0.5 + 0.5;
#endif
#endif
#else
    sunny = vec4(color, cornerColor.a * item[4].a);
#endif
#ifdef TEXTURED
    uv = cornerUv * item[6].xy + item[6].zw;
#endif
    FOG_DEPTH = (dot(world - eye.xyz, sight.xyz) - fogRange.x) * fogRange.y * item[5].z;
    gl_Position = toClip * vec4(world, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2DShadow secondPicture;
uniform vec4 fogColor;

#ifdef KEPT
// For the kept picture of still scenery: the pixel in full sun and in full shade, and where it looks up the shadow map,
// so that a later frame can shadow it anew without drawing it. Texture and fog are both linear in the colour, so the two
// mix into the same result as their mixed colour does; the layers are finer than the picture, so that the rounding does too.
// The opacity in sun and in shade is the same, so the shade's holds the depth of the look-up instead: 16 bits are as fine
// as the map's own depth, where its place across the map needs all the bits of a float.
layout(location = 1) out vec4 sunlit;
layout(location = 2) out vec4 shadedAndDepth;
layout(location = 3) out vec4 lookup;

// Far outside the map, which is where the pixels are that do not look it up: no small thing can shadow them.
const float LooksNowhere = -2.0;
#endif

vec4 seen(vec4 color)
{
    color.rgb *= color.a;
#ifdef TEXTURED
    color *= texture(picture, uv);
#endif
    float fog = clamp(FOG_DEPTH, 0.0, 1.0);
#ifdef GLOWING
    // Bright light also hides a little of what is behind it, or every fire would be white on a sunny meadow.
    color.rgb *= 1.0 - fog;
    return vec4(color.rgb, 0.45 * max(color.r, max(color.g, color.b)));
#else
    return vec4(mix(color.rgb, fogColor.rgb * color.a, fog), color.a);
#endif
}

void main()
{
    vec4 color = sunny;
#ifdef SHADOWED
    color.rgb = mix(shady.rgb, sunny.rgb, texture(secondPicture, SHADOW_POINT));
#endif
    result = seen(color);
#ifdef KEPT
#ifdef SHADOWED
    vec3 point = SHADOW_POINT;
    sunlit = seen(sunny);
    shadedAndDepth = vec4(seen(vec4(shady.rgb, sunny.a)).rgb, point.z);
    lookup = vec4(point.xy, 0.0, 0.0);
#else
    sunlit = result;
    shadedAndDepth = vec4(result.rgb, 0.0);
    lookup = vec4(LooksNowhere, 0.0, 0.0, 0.0);
#endif
#endif
}
#endif
