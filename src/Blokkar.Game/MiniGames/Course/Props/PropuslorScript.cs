namespace Blokkar;

/// <summary>A booster pad: it throws the player upwards or along their view, and is spent a second later.</summary>
public sealed class PropuslorScript : Component, ITriggerListener, ICollisionListener
{
    const float LifeSeconds = 1;

    /// <summary>Added in every physics step of a touch.</summary>
    public float force;
    public required AudioSource source;

    /// <summary>Pushes along the view, not upwards.</summary>
    public bool speed;

    Routine? fading;

    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag != "Player")
            return;
        source.Enabled = true;
        other.Require<Player>().AddForce(speed ? Creatures.PlayerView : Vector3.Up, force);
        if (fading is not { IsRunning: true })
            fading = CallAfter(LifeSeconds, des);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!collision.HasTag("Player"))
            return;
        source.Play();
        collision.Other!.Require<Player>().AddForce(Vector3.Up, force);
    }

    public void des() => Object.Active = source.Enabled = false;
}
