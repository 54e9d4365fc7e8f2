namespace Blokkar;

/// <summary>On the child that carries what is seen of a body: moves it evenly in every frame, although the body moves in steps.</summary>
public sealed class StepSmoothing : Component
{
    public required VoxelBody body;

    protected override void LateUpdate() => Transform.Position = body.DrawnPosition;
}
