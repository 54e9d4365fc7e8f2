namespace Blokkar;

/// <summary>Draws a creature's skin and, for a monster, the weapon that sets its damage.</summary>
public sealed class EntityColorWeapon : Component
{
    public EntityRandom[] _r = [];
    public EntityWRandom[] _w = [];

    public WeightTable CalculateWeightsColor() => WeightTable.Of(_r, skin => skin.colorChance);

    public WeightTable CalculateWeightsWeapon() => WeightTable.Of(_w, weapon => weapon.weaponChance);

    public int GetRandomColorIndex() => CalculateWeightsColor().Pick(Rng.Double);

    public int GetRandomWeaponIndex() => CalculateWeightsWeapon().Pick(Rng.Double);

    protected override void Wake()
    {
        if (_r.Length > 0)
            Require<ICreature>().textures[0] = _r[GetRandomColorIndex()].texture;

        if (_w.Length > 0 && _w[GetRandomWeaponIndex()] is { weapons: { } weapon } drawn && Get<EnemyEntity>() is { } monster)
        {
            weapon.Active = true;
            monster.Damage = drawn.damage;
        }
    }
}

/// <summary>A skin that a creature may wear.</summary>
public sealed record EntityRandom(Texture texture, float colorChance = 100);

/// <summary>A weapon that a monster may carry: a switched-off object on it, or none for bare hands.</summary>
public sealed record EntityWRandom(SceneObject? weapons, float damage, float weaponChance = 100);
