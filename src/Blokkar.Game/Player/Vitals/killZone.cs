namespace Blokkar;

/// <summary>Kills the player: on the player's object, below a height; on a trigger volume, when they enter it.</summary>
public sealed class killZone : Component, ITriggerListener
{
    public float height;

    /// <summary>Only the trigger kills.</summary>
    public bool coll;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == "Player")
            other.Object.GetInParents<PlayerHealthHunger>()?.Kill();
    }

    protected override void Update()
    {
        if (coll || Transform.Position.Y > height)
            return;
        if (startGame.miniGameStat && SnowGameManager.win)
            Require<Player>().Enabled = false;
        else
            Require<PlayerHealthHunger>().Kill();
    }
}
