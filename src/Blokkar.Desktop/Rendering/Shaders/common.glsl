// Put before every shader. The block mirrors FrameValues.cs, field by field.

#ifdef SHADOW_ON
#define RICH
#endif

const int MaxPointLights = 8;

layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 shadowMatrix[2];
    vec4 eye;            // w: seconds
    vec4 fogColor;       // w: 1 in a murk
    vec4 fogRange;       // start, 1 / depth of the fade, extra occlusion, number of point lights
    vec4 zenith;
    vec4 glow;
    vec4 sunDirection;   // towards the sky's sun; w: overcast
    vec4 lightDirection; // towards the directional light; w: shadow bias
    vec4 lightColor;     // w: shadow cascades
    vec4 pointPosition[MaxPointLights]; // w: 1 / range
    vec4 pointColor[MaxPointLights];
};

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float luminance(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

float hash(vec2 p)
{
    vec3 q = fract(p.xyx * vec3(0.1173, 0.1379, 0.0931));
    q += dot(q, q.yzx + 27.61);
    return fract((q.x + q.y) * q.z);
}

// The sky without its sun, moon and stars. Fog takes this colour, so the far edge of the world melts into what is behind it.
vec3 skyColor(vec3 direction)
{
    float low = 1.0 - saturate(direction.y);
    float horizon = low * low * low;
    float sunward = saturate(dot(direction, sunDirection.xyz) * 0.5 + 0.5);
    sunward *= sunward;
    vec3 color = mix(zenith.rgb, fogColor.rgb, horizon);
    float band = 1.0 - abs(direction.y);
    return mix(color, glow.rgb, glow.a * sunward * sunward * band * band);
}

// The colour and amount of fog before a point. Plain fog stands round the camera as a cylinder, as the drawn world does.
vec4 fogAt(vec3 position)
{
    vec3 away = position - eye.xyz;
    float far = length(away);
    float amount = saturate((mix(length(away.xz), far, fogColor.w) - fogRange.x) * fogRange.y);
#ifdef ADVFOG_OFF
    return vec4(fogColor.rgb, amount);
#else
    return vec4(skyColor(away / max(far, 0.001)), amount * amount * (3.0 - 2.0 * amount));
#endif
}
