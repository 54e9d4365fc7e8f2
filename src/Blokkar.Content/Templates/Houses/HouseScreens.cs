/*
 * Wires up choosing and placing a house. One HouseClick, the placer, answers the three buttons,
 * while each card has a HouseClick of its own that holds that blueprint's ghosts and points back
 * to the placer. Clicking a card closes the screens and starts its build; confirming a house
 * passes it to the MaterialsList. The player's inventory and the rig's Files have to be set before
 * AddTo runs, because it writes to both.
 */
namespace Blokkar.Content;

/// <summary>The tab that lists the blueprints, and the buttons that place one.</summary>
static class HouseScreens
{
    const float ButtonSpacing = 100;

    public static void AddTo(PlayerRig rig)
    {
        var list = rig.Mode.houseBar = rig.GameUi.ItemScreen("Houses");
        rig.Player.inventory.otherScreens.Add(list);
        list.Title(HouseText.Blueprints);

        var (site, buttons) = (new SceneObject("Blueprint site"), rig.GameUi.Child("Blueprint buttons").Hidden());
        rig.AboveCrosshair.Add(buttons);
        var placer = site.Add(new HouseClick { ui = [buttons, list], parent = site.Transform });
        site.Add(new BlueprintSite { player = rig.Player, buttons = placer });
        // AddTo runs once, here, and only the Follow of the list it returns is subscribed, so a
        // later confirmation replaces the house being followed.
        placer.Confirmed += MaterialsList.AddTo(rig).Follow;
        placer.rebuild = cells =>
            Blueprint.GhostsOf("Unfinished blueprint", cells.Select(ghost => KeyValuePair.Create(ghost.cell, ghost.type)));
        rig.Files.houses = placer;
        AddButton(-1, HouseText.Turn, Icons.Refresh, Key.R, PadButton.LeftTrigger, placer.Rotate);
        AddButton(0, HouseText.BuildHere, Icons.Check, Key.F, PadButton.RightTrigger, placer.Good);
        AddButton(1, KitText.Cancel, Icons.Close, Key.X, PadButton.RightStick, placer.Bad);

        var column = list.Column().Stretched(6);
        foreach (var blueprint in Blueprint.All)
        {
            // It shares the placer's ui array, so both work on the same buttons and list.
            var starter = site.Add(new HouseClick { ui = placer.ui, parent = site.Transform, template = blueprint.Ghosts, h = placer });
            var card = column.Card(blueprint.Name.English, () =>
            {
                rig.Player.inventory.CloseScreens();
                starter.houseBuild();
            }).Sized(0, 48).Object;
            card.Picture(FrontOf(blueprint)).At(Anchor.Left, 5);
            card.Label(blueprint.Name, Anchor.Left).At(Anchor.Left, 56, 6, 106, 12);
            card.Note(HouseText.Blocks.With(blueprint.Cells.Count()), Anchor.Left).At(Anchor.Left, 56, -7, 106, 9);
        }

        void AddButton(int place, Phrase text, Sprite icon, Key key, PadButton pad, Action action) =>
            rig.ActionButton(text, icon, key, pad, action).At(Anchor.Top, place * ButtonSpacing, -34)
                .Transform.SetParent(buttons.Transform, false);
    }

    /// <summary>The house from the front.</summary>
    static Sprite FrontOf(Blueprint blueprint)
    {
        // Nine blocks wide because x runs from -4 to 4 in the widest roof, and eight high because
        // y runs from 0 to 7. That makes 45 by 40 pixels; a larger blueprint needs a larger
        // canvas.
        const int Block = 5, Side = 9 * Block;
        var picture = new PixelCanvas(Side, Side - Block);
        // The front is at the lowest z, so it is painted last and covers what stands behind it.
        foreach (var (cell, type) in blueprint.Cells.OrderByDescending(block => block.Key.z))
        {
            var tone = type switch
            {
                BlockType.Glass or BlockType.Window => Palette.Ice,
                BlockType.Log or BlockType.Door => Palette.Bark,
                BlockType.WoodenPlank => Palette.Wood,
                BlockType.SprucePlanks => Palette.SpruceWood,
                BlockType.Brick => Palette.Brick,
                BlockType.Quartz => Palette.White,
                BlockType.GlowStone => Palette.Amber,
                _ => Palette.Stone,
            };
            // The sketches leave air above a door, so it is drawn two blocks high to fill that
            // gap.
            var height = type == BlockType.Door ? 2 * Block : Block;
            // Rows count from the top, while y counts from the ground. A door at x 0, y 0 gets
            // left (0 + 4) * 5 = 20 and top 40 - 0 - 10 = 30, which puts its foot on the lower
            // edge.
            var (left, top) = ((cell.x + 4) * Block, picture.Height - cell.y * Block - height);
            picture.Fill(left, top, Block, height, tone[2]).Bevel(left, top, Block, height, tone[3], tone[1]);
        }
        return picture.ToSprite();
    }
}
