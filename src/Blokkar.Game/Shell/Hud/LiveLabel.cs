namespace Blokkar;

/// <summary>Rewords the label beside it whenever the number that it speaks of changes.</summary>
public sealed class LiveLabel(Func<int> number, Func<int, Phrase> wording) : Component
{
    int? shown;

    protected override void LateUpdate()
    {
        if (number() is var now && now != shown)
            (shown, Require<Label>().Phrase) = (now, wording(now));
    }
}
