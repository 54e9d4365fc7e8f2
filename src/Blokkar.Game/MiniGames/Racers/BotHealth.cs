namespace Blokkar;

/// <summary>A racing bot's skin, its death, and its return at the last checkpoint.</summary>
public sealed class BotHealth : Component
{
    public float health = 1;
    public List<MeshRenderer> renderers = [];

    /// <summary>The skin that was drawn, and the look of a dead bot.</summary>
    public required Texture[] textures;
    public required IReadOnlyList<Texture> texturesPossible;
    public required BotState state;
    public required NavAgent agent;
    public required Template deathParticle;
    public required Template replacement;

    /// <summary>The number of the last checkpoint touched.</summary>
    public int checkPoint;

    Material newMat = null!;

    /// <summary>Called by the end of the death animation.</summary>
    public void DeadTrigger()
    {
        deathParticle.Instantiate(Transform.Position);
        replacement.Instantiate(CheckPointManager.checkPoints[checkPoint - 1].Position);
        Object.Destroy();
    }

    protected override void Start()
    {
        textures[0] = Rng.Pick(texturesPossible);
        newMat = Creatures.Dress(Object, renderers, textures[0]);
        checkPoint = Math.Max(checkPoint, 1);
    }

    protected override void Update()
    {
        if (health != 0)
            return;
        newMat.MainTexture = textures[1];
        agent.IsStopped = state.isDead = true;
    }
}
