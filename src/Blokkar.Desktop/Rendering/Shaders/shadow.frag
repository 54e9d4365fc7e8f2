uniform sampler2D mainTexture;

in vec2 uv;

void main()
{
    if (textureLod(mainTexture, uv, 0.0).a < 0.5)
        discard;
}
