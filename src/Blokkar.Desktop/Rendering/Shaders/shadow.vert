layout(location = 0) in vec3 position;
layout(location = 3) in vec2 uv0;

uniform mat4 model;

out vec2 uv;

void main()
{
    gl_Position = viewProjection * (model * vec4(position, 1.0));
    uv = uv0;
}
