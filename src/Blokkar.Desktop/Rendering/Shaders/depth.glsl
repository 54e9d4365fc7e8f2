// For full-screen effects that read the camera's depth.

uniform sampler2D _CameraDepth;
uniform vec4 _CameraLens; // near, far, and the half width and height of the view at distance 1

float distanceAhead(vec2 at)
{
    float depth = textureLod(_CameraDepth, at, 0.0).r;
    return _CameraLens.x * _CameraLens.y / (_CameraLens.y - depth * (_CameraLens.y - _CameraLens.x));
}
