namespace Blokkar;

/// <summary>On a placed egg: waits, rocks, and hatches a pet.</summary>
public sealed class eggbehaviour : Component
{
    public Entity[] _entities = [];
    public int timeToWait;
    public required Animator animator;

    /// <summary>Knows the egg's cell.</summary>
    public required checkPrefabsBlocks c;

    /// <summary>The effect that is shown when the hatching begins, and the one that is made when the shell breaks.</summary>
    public (SceneObject? Hatching, Template? Hatched) particles;

    /// <summary>Makes the component that turns the hatchling into a pet, with its gifts.</summary>
    public Func<PetMob> pet = () => new PetMob();

    public WeightTable CalculateEntityWeights() => WeightTable.Of(_entities, entry => entry.Chance);

    public int GetRandomEntityIndex() => CalculateEntityWeights().Pick(Rng.Double);

    /// <summary>The hatch, for the last event of the hatching animation.</summary>
    public void eclos()
    {
        if (_entities.Length > 0)
            _entities[GetRandomEntityIndex()].prefab?.Instantiate(Transform.Position).Add(pet());

        World.Instance.SetBlock(c.block.globalWorldPosition, BlockType.Air);
        particles.Hatched?.Instantiate(Transform.Position);
        Object.Destroy();
    }

    protected override void Start() => StartRoutine(wait());

    public IEnumerator<Wait> wait()
    {
        yield return Wait.Seconds(timeToWait);
        particles.Hatching?.Active = true;
        animator.SetBool(CreatureAnimation.Hatch, true);
    }
}
