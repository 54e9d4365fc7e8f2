namespace Blokkar;

/// <summary>Hides a renderer while an occluder is inside the trigger, and for a moment after.</summary>
public sealed class frustumCullingManual : Component, ITriggerListener
{
    const float ReturnSeconds = 0.1f;

    public required MeshRenderer mesh;

    float hiddenSeconds;

    public void OnTriggerStay(Collider other)
    {
        mesh.Enabled = other.Object.Layer != Layers.Occluder;
        hiddenSeconds = 0;
    }

    public void OnTriggerExit(Collider other) => mesh.Enabled = true;

    protected override void Start() => mesh.Enabled = true;

    protected override void Update()
    {
        if (hiddenSeconds >= ReturnSeconds)
            mesh.Enabled = true;
        hiddenSeconds = mesh.Enabled ? 0 : hiddenSeconds + Time.Delta;
    }
}
