namespace Blokkar;

/// <summary>On a placed egg: waits, rocks, and hatches a pet.</summary>
public sealed class eggbehaviour : Component
{
    public Entity[] _entities = [];
    public int timeToWait;
    public required Animator animator;

    /// <summary>Shown when the hatching begins.</summary>
    public SceneObject? hatchingEffect;

    /// <summary>Made when the shell breaks.</summary>
    public Template? hatchedEffect;

    /// <summary>Makes the component that turns the hatchling into a pet, with its gifts.</summary>
    public Func<PetMob> pet = () => new PetMob();

    public int GetRandomEntityIndex() => WeightTable.Of(_entities, entry => entry.Chance).Pick(Rng.Double);

    /// <summary>The hatch, for the last event of the hatching animation.</summary>
    public void eclos()
    {
        if (_entities.Length > 0)
            _entities[GetRandomEntityIndex()].prefab?.Instantiate(Transform.Position).Add(pet());

        World.Instance.SetBlock(Require<checkPrefabsBlocks>().block.globalWorldPosition, BlockType.Air);
        hatchedEffect?.Instantiate(Transform.Position);
        Object.Destroy();
    }

    protected override void Start() => StartRoutine(wait());

    IEnumerator<Wait> wait()
    {
        yield return Wait.Seconds(timeToWait);
        hatchingEffect?.Active = true;
        animator.SetBool(CreatureAnimation.Hatch, true);
    }
}
