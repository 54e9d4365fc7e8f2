uniform mat4 model; // from the screen to a direction in the world
uniform sampler2D mainTexture;
uniform sampler2D _Tex;
uniform vec4 _SunColor;
uniform vec4 _MoonColor;
uniform vec4 _VeilColor;
uniform float _Stars;
uniform float _SkyShaderUvX;
uniform float _SkyShaderUvZ;

in vec2 uv;
out vec4 result;

// Where a direction meets a cube: a place on the face from -1 to 1, and the face's number (+x, -x, +y, -y, +z, -z).
vec3 onCube(vec3 d)
{
    vec3 a = abs(d);
    if (a.x >= a.y && a.x >= a.z)
        return vec3(-d.z / d.x, d.y / a.x, d.x > 0.0 ? 0.0 : 1.0);
    if (a.y >= a.z)
        return vec3(d.x / a.y, -d.z / d.y, d.y > 0.0 ? 2.0 : 3.0);
    return vec3(d.x / d.z, d.y / a.z, d.z > 0.0 ? 4.0 : 5.0);
}

float stars(vec3 d)
{
    vec3 cube = onCube(d);
    vec2 grid = cube.xy * 56.0 + cube.z * 131.0;
    float pick = hash(floor(grid));
    float rank = fract(pick * 97.0);
    vec2 off = abs(fract(grid) - 0.3 - 0.4 * fract(pick * vec2(713.0, 331.0)));
    float twinkle = abs(fract(eye.w * 0.2 + pick * 531.0) - 0.5) + 0.6;
    return step(0.965, pick) * step(max(off.x, off.y), 0.07 + 0.1 * rank * rank) * (0.35 + 0.65 * rank) * twinkle;
}

void main()
{
    vec3 d = normalize((model * vec4(uv * 2.0 - 1.0, 1.0, 0.0)).xyz);
#ifdef SKYBOX
    vec3 cube = onCube(d);
    vec2 onFace = clamp(cube.xy * 0.5 + 0.5, 0.001, 0.999);
    result = vec4(textureLod(_Tex, vec2((onFace.x + cube.z) / 6.0, onFace.y), 0.0).rgb, 1.0);
#else
    vec3 color = skyColor(d);
    float risen = smoothstep(-0.02, 0.1, d.y);

    // Sun, moon and stars turn together: this is the direction as they see it, with the sun at +z.
    vec3 across = vec3(0.985, 0.0, 0.174); // the axis of the sun's path
    vec3 along = normalize(cross(sunDirection.xyz, across));
    vec3 turned = vec3(dot(d, cross(along, sunDirection.xyz)), dot(d, along), dot(d, sunDirection.xyz));

#ifdef STARS
    color += vec3(0.9, 0.93, 1.0) * stars(turned) * _Stars * risen;
#endif
#ifdef VEIL
    vec2 overhead = d.xz / (abs(d.y) + 0.35) * 0.22 + vec2(_SkyShaderUvX, _SkyShaderUvZ);
    color = mix(color, _VeilColor.rgb, textureLod(mainTexture, overhead, 0.0).a * _VeilColor.a * smoothstep(0.1, 0.5, d.y));
#endif

    // Both are discs of coarse pixels in a soft halo.
    vec2 plane = turned.xy / max(abs(turned.z), 0.001);
    vec2 pixel = floor(plane * 80.0) + 0.5;
    float radius = length(pixel);
    float halo = 1.0 / (1.0 + 45.0 * dot(plane, plane));
    if (turned.z > 0.0)
    {
        color += _SunColor.rgb * _SunColor.a * halo * 0.3 * risen;
        vec3 disc = mix(max(color, _SunColor.rgb), vec3(1.0, 1.0, 0.92), radius < 5.0 ? 0.9 : 0.4);
        color = mix(color, disc, step(radius, 6.6) * _SunColor.a * risen);
    }
    else
    {
        color += _MoonColor.rgb * _MoonColor.a * halo * 0.13 * risen;
        float craters = step(0.68, hash(floor(pixel / 2.0) + 9.0)) * 0.16 + step(5.2, length(pixel - vec2(1.6, 0.8))) * 0.22;
        color = mix(color, _MoonColor.rgb * (1.0 - craters), step(radius, 5.2) * _MoonColor.a * risen);
    }

    // A trace of noise keeps the gradient from banding.
    result = vec4(color + (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 1.0);
#endif
}
