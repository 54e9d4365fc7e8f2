/*
 * Adds behaviour and effects to a creature that has already been built. Each trait is, or returns,
 * an action on the creature's root object, so traits can be combined, as Burning does with
 * Hovering. Those that touch the body find its pieces by name through Part, so the model must be
 * in place before they run.
 */
namespace Blokkar.Content;

// What sets some creatures apart from others of their kind.
public static partial class Bestiary
{
    /// <summary>The head follows the player all the way round.</summary>
    static void Staring(SceneObject creature) => Part(creature, "Head").Add(new faceTargetscript { range = 8, variation = 0.45f });

    static Action<SceneObject> Hovering(float low, float high) =>
        creature => creature.Add(new flyingMob { minY = low, maxY = high, flyUpForce = 45 });

    /// <summary>A club, a dagger or bare hands, and a glint that gives it away in the dark.</summary>
    static void Armed(SceneObject creature)
    {
        // The entry with null stands for bare hands. Both weapons are attached to the hand at once
        // but start inactive.
        creature.Require<EntityColorWeapon>()._w =
            [new(Weapon(MonsterModels.Club), 1.5f), new(Weapon(MonsterModels.Dagger), 2, 50), new(null, 0)];
        creature.Add(new flashHighlite { goblin = true, color1 = Color.White, color2 = new Color(1.25f, 1.25f, 1), speed = 9 });

        SceneObject Weapon(BoxModel model)
        {
            var weapon = model.AddTo(Part(creature, "Hand"), "Weapon");
            weapon.Active = false;
            foreach (var piece in weapon.Branch())
                (piece.Name, piece.Tag) = ("Weapon", Creatures.KeepsLookTag);
            return weapon;
        }
    }

    static void Teleporting(SceneObject creature)
    {
        // The points are children of the creature, so these offsets move and turn with it.
        Vector3[] places = [new(4, 4, 1), new(-4, 4, 1), new(2, 4, 5), new(-2, 4, -4)];
        creature.Add(new teleportativeEntity
        {
            minTime = 4,
            maxTime = 9,
            rayPoint = [.. places.Select(place => creature.Child("Ray point", place).Transform)],
            clip = [CreatureSounds.Teleport],
            source = creature.Add(new AudioSource { Spatial = true }),
        });
        CreatureEffects.AddMotes(Part(creature, "Body"), Palette.Gleam, rise: -0.4f);
    }

    static void Burning(SceneObject creature)
    {
        Hovering(0.3f, 0.7f)(creature);
        CreatureEffects.AddMotes(Part(creature, "Tail"), Palette.Flame, rise: 1);
        foreach (var piece in Part(creature, "Head").GetAllInChildren<MeshRenderer>())
            piece.Light = new Vector2(0, Lighting.Full);
    }

    /// <summary>
    /// Takes the first match in the branch and throws if there is none, so a renamed model part
    /// fails at once.
    /// </summary>
    static SceneObject Part(SceneObject creature, string name) => creature.Branch().First(part => part.Name == name);
}
