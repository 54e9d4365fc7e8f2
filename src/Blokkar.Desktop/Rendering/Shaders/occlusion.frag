#include depth.glsl

uniform float _Intensity;

in vec2 uv;
out vec4 result;

const int Pairs = 4;
const float Radius = 0.45;

// A point lies in a crease when it is farther away than the middle of two opposite neighbours. The inverse of the distance is
// linear across a flat surface, so flat surfaces stay clean at any angle.
void main()
{
    float ahead = distanceAhead(uv);
    vec2 reach = min(Radius / ahead, 0.12) * 0.5 / _CameraLens.zw;
    float crease = 0.0;
    for (int i = 0; i < Pairs; i++)
    {
        float angle = float(i) * 3.14159 / float(Pairs) + 0.4;
        vec2 off = vec2(cos(angle), sin(angle)) * reach * (i % 2 == 0 ? 1.0 : 0.55);
        float gap = (ahead - 2.0 / (1.0 / distanceAhead(uv + off) + 1.0 / distanceAhead(uv - off))) / Radius;
        crease += smoothstep(0.06, 0.5, gap) * (1.0 - smoothstep(0.7, 1.4, gap));
    }
    float clear = 1.0 - saturate((ahead - fogRange.x * 0.5) * fogRange.y * 2.0);
    result = vec4(0.0, 0.0, 0.0, crease / float(Pairs) * _Intensity * clear);
}
