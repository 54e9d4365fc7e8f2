uniform sampler2D mainTexture;

in vec2 uv;
in vec4 shade;
#ifdef VOXEL
in vec4 fog;
#endif
#if defined(RICH) || !defined(VOXEL)
in vec3 world;
#endif

out vec4 result;

#ifdef RICH
in vec4 facing;
uniform sampler2DShadow _ShadowMap;

// The cascades lie side by side in the map, the widest first.
float sunlitShare(vec3 point)
{
    if (lightColor.w < 0.5)
        return 1.0;
    vec3 wide = (shadowMatrix[0] * vec4(point + facing.xyz * lightDirection.w * 2.5, 1.0)).xyz;
    vec3 close = (shadowMatrix[1] * vec4(point + facing.xyz * lightDirection.w, 1.0)).xyz;
    bool useClose = lightColor.w > 1.5 && max(abs(close.x), abs(close.y)) < 0.97;
    vec3 seen = (useClose ? close : wide) * 0.5 + 0.5;
    float lit = texture(_ShadowMap, vec3((seen.x + (useClose ? 1.0 : 0.0)) * 0.5, seen.yz));
    return mix(lit, 1.0, smoothstep(0.85, 0.99, max(abs(wide.x), abs(wide.y))));
}

vec3 richLight(float sunlit)
{
    float day = saturate(luminance(lightColor.rgb) * 1.5) * facing.w;
    float turned = sqrt(saturate(dot(facing.xyz, lightDirection.xyz)));
    vec3 light = shade.rgb * (mix(vec3(1.0), vec3(0.56, 0.62, 0.76), day) + lightColor.rgb * turned * sunlit * facing.w * 0.62);
    for (int i = 0; i < int(fogRange.w); i++)
    {
        vec3 towards = pointPosition[i].xyz - world;
        float far = length(towards);
        float reach = saturate(1.0 - far * pointPosition[i].w);
        light += pointColor[i].rgb * reach * reach * saturate(dot(facing.xyz, towards / far) * 0.7 + 0.3) * (1.0 - 0.7 * day);
    }
    return light;
}

// Glints of the sun on ripples as coarse as the water's own pixels.
float glint()
{
    vec2 p = floor(world.xz * 16.0) / 16.0;
    vec2 ripple = sin(p * vec2(2.3, 3.1) + 1.7 * sin(p.yx * 1.9 + eye.w) + eye.w * 1.4) * 0.06;
    vec3 bounced = reflect(normalize(world - eye.xyz), normalize(vec3(ripple.x, 1.0, ripple.y)));
    return smoothstep(0.975, 0.998, dot(bounced, lightDirection.xyz)) * saturate(facing.y) * facing.w;
}
#endif

void main()
{
    vec4 texel = texture(mainTexture, uv);
#if defined(GLASS)
    if (texel.a < 0.3)
        discard;
#elif defined(CUTOUT)
    if (texel.a < 0.5)
        discard;
    texel.a = 1.0;
#elif defined(WATER)
    texel.a = 1.0;
#endif

#ifdef RICH
    float sunlit = sunlitShare(world);
    result = texel * vec4(richLight(sunlit), shade.a);
#ifdef WATER
    result.rgb += lightColor.rgb * glint() * sunlit;
#endif
#else
    result = texel * shade;
#endif

#ifndef NO_FOG
#ifndef VOXEL
    vec4 fog = fogAt(world);
#endif
#ifdef ADDITIVE
    result.a *= 1.0 - fog.a;
#else
    result.rgb = mix(result.rgb, fog.rgb, fog.a);
#endif
#endif
}
