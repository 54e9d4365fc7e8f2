// One triangle over the whole target, at the far plane. Serves every program that has no vertex shader of its own.

out vec2 uv;

void main()
{
    uv = vec2(gl_VertexID & 2, (gl_VertexID & 1) * 2);
    gl_Position = vec4(uv * 2.0 - 1.0, 1.0, 1.0);
}
