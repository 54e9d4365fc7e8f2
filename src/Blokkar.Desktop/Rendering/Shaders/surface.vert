layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv0;
layout(location = 4) in vec2 uv1;
layout(location = 5) in vec3 uv2;

layout(std140) uniform LightTable { vec4 lightColors[256]; };

uniform mat4 model;
uniform vec4 tint;
uniform vec4 uvTransform;
uniform vec3 ownLight; // sky, block, and 1 when they replace channel 1

out vec2 uv;
out vec4 shade;
#ifdef VOXEL
out vec4 fog;
#endif
#if defined(RICH) || !defined(VOXEL)
out vec3 world;
#endif
#ifdef RICH
out vec4 facing; // w: how open the surface is to the sky
#endif

// Tops are brightest and the two pairs of sides differ, so that edges read without any light source.
float faceShade(vec3 n)
{
    return 1.0 - dot(n * n, vec3(0.28, n.y > 0.0 ? 0.0 : 0.45, 0.16));
}

void main()
{
    vec4 place = model * vec4(position, 1.0);
    gl_Position = viewProjection * place;

#ifdef VOXEL
    // A face's corners come bottom left first, clockwise. Drawing them a hair inward keeps its edges out of the next tile.
    int corner = gl_VertexID & 3;
    uv = uv0 + 0.0001 * vec2(corner < 2 ? 1.0 : -1.0, corner == 0 || corner == 3 ? 1.0 : -1.0);
    shade = tint;
    fog = fogAt(place.xyz);
#else
    uv = uv0 * uvTransform.xy + uvTransform.zw;
    shade = color * tint;
#endif
#if defined(RICH) || !defined(VOXEL)
    world = place.xyz;
#endif

#ifdef ICON
    shade.rgb *= faceShade(normal);
#endif

#ifdef LIT
    vec3 n = mat3(model) * normal;
    n *= inversesqrt(max(dot(n, n), 1e-20));
    vec2 level = clamp(mix(uv1, ownLight.xy, ownLight.z), 0.0, 15.0);
    int row = int(level.x + 0.5) * 16;
    // What lamps add to the sky's light is warmed. The table is linear light, and pictures are kept in display values.
    shade.rgb *= sqrt(mix(lightColors[row].rgb, lightColors[row + int(level.y + 0.5)].rgb, vec3(1.0, 0.76, 0.52)));
    // All that lies open to the sky is warmed by a low sun, and dulled by an overcast.
    vec3 daylight = mix(vec3(1.0), glow.rgb * 0.5 + vec3(0.68, 0.6, 0.54), glow.a) * (1.0 - sunDirection.w * vec3(0.26, 0.24, 0.17));
    shade.rgb *= mix(vec3(1.0), daylight, saturate((level.x - level.y) / 15.0));
#ifdef ADVAMBIENT_ON
    shade.rgb *= mix(vec3(1.0), skyColor(n), 0.2);
#endif
#ifdef FLAT
    n = vec3(0.0, 1.0, 0.0);
#endif
#ifdef RICH
    facing = vec4(n, smoothstep(6.0, 14.0, level.x));
    shade.rgb *= mix(faceShade(n), 1.0, 0.4);
#else
    shade.rgb *= faceShade(n);
#endif
#endif

#if defined(VOXEL) && !defined(WATER)
    // Two closed sides hide the corner between them, whatever it holds.
    float closed = uv2.x + uv2.y + max(uv2.z, uv2.x * uv2.y);
    shade.rgb *= 1.0 - sqrt(closed) * (0.17 + 0.16 * fogRange.z);
#endif

#ifdef WATER
    // At a glancing angle water turns into a mirror of the sky.
    vec3 view = normalize(place.xyz - eye.xyz);
    float glance = 1.0 - abs(view.y);
    float mirror = glance * glance * glance * saturate(n.y) * level.x / 15.0;
    vec3 reflected = skyColor(vec3(view.x, abs(view.y), view.z));
    float covered = 1.0 - (1.0 - fog.a) * (1.0 - 0.65 * mirror);
    fog = vec4(mix(reflected, fog.rgb, fog.a / max(covered, 0.001)), covered);
    shade.rgb *= 1.0 + 0.05 * sin(eye.w * 1.3 + place.x * 0.9 + 2.0 * sin(place.z * 0.7 + eye.w * 0.6));
    shade.a *= mix(0.68, 1.0, max(mirror * 0.8, fog.a));
#endif
}
