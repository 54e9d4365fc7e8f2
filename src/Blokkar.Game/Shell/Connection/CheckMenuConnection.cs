namespace Blokkar;

/// <summary>Opens an online menu, provided that there is a connection.</summary>
public sealed class CheckMenuConnection : ConnectionGate
{
    public required Menu menu;
    public bool hasInternet;

    public void ChangeMenu() => _Check(reached =>
    {
        hasInternet = reached;
        if (reached)
            menu.Open();
    });
}
