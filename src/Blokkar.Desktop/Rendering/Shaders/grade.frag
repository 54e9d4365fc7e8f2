uniform sampler2D mainTexture;
uniform sampler2D _Bloom;
uniform vec4 _Grade; // gain, saturation, bloom, vignette
uniform vec4 _Filter;
uniform vec4 _VignetteColor;

in vec2 uv;
out vec4 result;

void main()
{
    vec4 source = texelFetch(mainTexture, ivec2(gl_FragCoord.xy), 0);
    vec3 color = source.rgb;
#ifdef BLOOM
    color += texture(_Bloom, uv).rgb * _Grade.z * (1.0 - color);
#endif
    // The gain rolls off towards white, so that a high exposure lifts the middle tones and burns nothing out.
    color = color * _Grade.x / (1.0 + (_Grade.x - 1.0) * color);
    color = mix(vec3(luminance(color)), color, _Grade.y) * _Filter.rgb;

    // A coloured vignette is a warning, and reaches further in than a black one.
    vec2 off = uv * 2.0 - 1.0;
    float strength = _Grade.w * (1.0 + 2.2 * max(_VignetteColor.r, max(_VignetteColor.g, _VignetteColor.b)));
    result = vec4(mix(color, _VignetteColor.rgb, saturate(smoothstep(0.3, 2.0, dot(off, off)) * strength)), source.a);
}
