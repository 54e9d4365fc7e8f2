layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

uniform mat4 model;
uniform vec4 tint;

out vec3 away;
flat out vec3 shade;

void main()
{
    vec4 place = model * vec4(position, 1.0);
    gl_Position = viewProjection * place;
    away = place.xyz - eye.xyz;
    shade = tint.rgb * (1.0 - abs(normal.x) * vec3(0.07, 0.06, 0.03) - saturate(-normal.y) * vec3(0.15, 0.12, 0.06));
#ifdef SUNLIT
    shade = shade * 0.92 + lightColor.rgb * saturate(dot(normal, lightDirection.xyz)) * 0.25;
#endif
}
