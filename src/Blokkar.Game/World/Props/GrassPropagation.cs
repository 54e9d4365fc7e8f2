namespace Blokkar;

/// <summary>Scatters decorations where it stands, once: each side that is open gives a chance of one.</summary>
public sealed class GrassPropagation : Component
{
    const float Clearance = 2;
    const int ForwardOdds = 20;
    const int OtherOdds = 2;

    public required Template[] decorations;

    protected override void Start()
    {
        TrySide(Transform.Forward, ForwardOdds);
        TrySide(-Transform.Forward, OtherOdds);
        TrySide(Transform.Right, OtherOdds);
        TrySide(-Transform.Right, OtherOdds);
    }

    void TrySide(Vector3 direction, int odds)
    {
        if (!Physics.Raycast(Transform.Position, direction, Clearance) && Rng.Range(0, odds) == 1)
            Rng.Pick(decorations).Instantiate(Transform.Position);
    }
}
