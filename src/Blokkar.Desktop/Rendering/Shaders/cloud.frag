uniform vec4 tint;
uniform float _FadeDistance;

in vec3 away;
flat in vec3 shade;
out vec4 result;

// Clouds are solid and take on the sky's colour instead of blending, so that their inner faces never show through.
void main()
{
    float fade = max(smoothstep(0.45, 1.0, length(away.xz) / _FadeDistance), fogColor.w);
    if (fade > 0.995)
        discard;
    result = vec4(mix(skyColor(normalize(away)), shade, tint.a * (1.0 - fade)), 1.0);
}
