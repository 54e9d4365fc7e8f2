namespace Blokkar;

/// <summary>When its object is shown, stores a value unless a greater one is stored already.</summary>
public sealed class SetPlayerPrefsScript : Component
{
    /// <summary>The preference's key.</summary>
    public required string perfs;
    public bool callOnStart;
    public float value;
    public bool active;

    public event Action? Stored;

    protected override void OnEnable()
    {
        active = callOnStart;
        if (!active || Prefs.Has(perfs) && value <= Prefs.GetFloat(perfs))
            return;
        Prefs.SetFloat(perfs, value);
        Stored?.Invoke();
    }

    protected override void OnDisable() => active = false;
}
