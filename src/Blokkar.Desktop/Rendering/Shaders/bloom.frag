uniform sampler2D mainTexture;
uniform vec4 _Step; // xy: the distance between taps; z: the threshold

in vec2 uv;
out vec4 result;

vec3 tap(vec2 steps) { return texture(mainTexture, uv + steps * _Step.xy).rgb; }

void main()
{
#ifdef GATHER
    vec3 color = (tap(vec2(-1.0, -1.0)) + tap(vec2(1.0, -1.0)) + tap(vec2(-1.0, 1.0)) + tap(vec2(1.0, 1.0))) * 0.25;
    result = vec4(color * smoothstep(_Step.z, 1.05, luminance(color)), 1.0);
#else
    vec3 near = tap(vec2(1.38)) + tap(vec2(-1.38));
    vec3 far = tap(vec2(3.23)) + tap(vec2(-3.23));
    result = vec4(tap(vec2(0.0)) * 0.228 + near * 0.316 + far * 0.07, 1.0);
#endif
}
