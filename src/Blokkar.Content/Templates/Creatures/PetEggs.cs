/*
 * Makes the templates for the common and the rare egg, which differ only in colours, pets and
 * gifts. Egg builds the model once for each kind, and its template then gives every placed egg
 * that model, hidden glitter and an eggbehaviour. That component receives the waiting time, the
 * possible pets, the hatching effect and a function that makes the pet's behaviour.
 */
using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>The companion objects of the two egg blocks, with the pets that they hatch and the gifts that those bring.</summary>
static class PetEggs
{
    /// <summary>
    /// Handed to eggbehaviour as its timeToWait.
    /// </summary>
    const int SecondsToHatch = 6;

    /// <summary>
    /// Reads Bestiary's templates at once, when this class initialises, so Bestiary must not in
    /// turn depend on this class in its own initialisers.
    /// </summary>
    public static readonly Template Common = Egg(
        "Egg", Palette.Bone, Palette.Copper,
        [new(Bestiary.Pig), new(Bestiary.Sheep), new(Bestiary.Cow), new(Bestiary.Bird), new(Bestiary.Crab, 50)],
        [new(Apple), new(Carrot), new(Bread), new(IronOre, 40)]);

    public static readonly Template Rare = Egg(
        "Rare egg", Palette.Amethyst, Palette.Gold,
        [new(Bestiary.Toadstool), new(Bestiary.Owl), new(Bestiary.Parrot), new(Bestiary.Deer), new(Bestiary.Bee)],
        [new(GoldOre), new(HoneyApple), new(EmeraldOre, 60), new(DiamondOre, 40)]);

    static Template Egg(string name, Palette shell, Palette spots, Entity[] pets, dropItemRate[] gifts)
    {
        // Built outside the template's function, so eggs of one kind share the model. The shell is
        // three stacked widths, 6, 8 and 4, which round it off.
        var model = new BoxModel()
            .Part("Nest", 0, 0, 0).Box(0, 0, 0, 12, 2, 12, Palette.Sand).Patches(Sides.All, Palette.Wood[1], 1, 0.35f)
            .Part("Body", 0, 1, 0).Box(0, 1, 0, 6, 10, 6, shell).Patches(Sides.All, spots[2], 2, 0.15f)
            .Box(0, 2.5f, 0, 8, 6, 8, shell).Patches(Sides.All, spots[2], 2, 0.2f).Box(0, 11, 0, 4, 1, 4, shell);

        // A companion stands in the middle of its cell.
        return new Template(name, egg =>
        {
            // Lowers the model by half a block, so that the nest rests on the cell's floor.
            model.AddTo(egg).Transform.LocalPosition = Vector3.Down / 2;
            var glitter = CreatureEffects.AddMotes(egg, Palette.Gold, rise: 0.6f).Object;
            // Starts hidden; eggbehaviour is given the object along with the hatching effect.
            glitter.Active = false;
            // The animator and the block check are added while this initialiser runs, so they are
            // on the egg before eggbehaviour is. Each call of pet makes a new PetMob, but pets of
            // one kind of egg share the gifts array.
            egg.Add(new eggbehaviour
            {
                _entities = pets,
                timeToWait = SecondsToHatch,
                animator = egg.Add(new Animator(CreatureMotions.Egg)),
                c = egg.Add(new checkPrefabsBlocks()),
                particles = (glitter, Hatched),
                pet = () => new PetMob { block3DFall = DroppedItem.Template, _entities = gifts },
            });
        });
    }

    /// <summary>
    /// Made on first use and then kept, so both kinds of egg share one template.
    /// </summary>
    static Template Hatched => field ??= new("Hatched", effect =>
    {
        // Puts the shell burst in the same object as the sound, so one effect brings both.
        CreatureEffects.Eggshell.BuildInto(effect);
        effect.Add(new AudioSource { Clip = CreatureSounds.Hatch, Spatial = true, PlayOnEnable = true });
    });
}
