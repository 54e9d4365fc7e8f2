namespace Blokkar;

/// <summary>Runs a preview camera, on a wiped texture, only while its view is shown.</summary>
public sealed class cursor : Component
{
    public required SceneObject camview;
    public required SceneObject cam;
    public required RenderTexture rt;

    protected override void Update()
    {
        if (camview.Active)
            rt.Clear();
        cam.Active = camview.Active;
    }
}
