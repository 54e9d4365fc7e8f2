#include depth.glsl

uniform sampler2D mainTexture;
uniform vec4 _FogColor;
uniform float _FogDensity;
uniform float _FogOffset;

in vec2 uv;
out vec4 result;

void main()
{
    float thickness = max(distanceAhead(uv) - _FogOffset, 0.0) * _FogDensity;
    vec4 source = texture(mainTexture, uv);
    result = vec4(mix(source.rgb, _FogColor.rgb, (1.0 - exp2(-thickness * thickness)) * _FogColor.a), source.a);
}
