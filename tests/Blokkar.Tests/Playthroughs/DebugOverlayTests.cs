/*
 * Drives a creative world through GameDriver and compares the debug overlay with exact texts. One
 * test puts the player at fixed coordinates under an odd culture, then sets a brick into view. The
 * other sends F3 alone and together with other keys, and tells from the visible texts which of
 * them changed the overlay; its steps build on each other, as each key starts from what the last
 * one left.
 */
using System.Globalization;

namespace Blokkar.Tests;

public sealed class DebugOverlayTests
{
    [Fact]
    public void The_lines_tell_where_the_player_is_and_what_they_look_at_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        using var game = GameDriver.Playing(creative: true);
        var overlay = game.Find<F3MenuManger>();
        Assert.Equal((true, false), (game.Sees(" fps"), game.Sees("Block: ")));
        overlay.coordsState = 0;
        overlay.changeCoordsState();

        try
        {
            // A number formatted by this culture would read 1234,500 or ~0,500, so the lines match
            // only if the overlay ignores it.
            CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
            game.Player.isFlying = true;
            // Cells are the floor of the position: z -0.5 lies in cell -1. With 16 cells to a
            // chunk, x is 77 * 16 + 2 and y is 2 * 16 + 13.
            game.Teleport(new Vector3(1234.5f, 45, -0.5f));
            Assert.All(["XYZ: 1234.500 / 45.00000 / -0.500", "Block: 1234 45 -1", "Chunk: 2 13 -1 in 77 2 -1"],
                line => Assert.Contains(line, game.Texts));
            Assert.False(game.Sees("Targeted Block"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        game.Fill(BlockType.Brick, new(1234, 46, 5), new(1234, 46, 5));
        game.WaitForChunks();
        game.Picture("debug-overlay");
        Assert.All(["Targeted Block: 1234, 46, 5", "Brick", "Block light level: 0", "Sky light level: 15"],
            line => Assert.Contains(line, game.Texts));
        Assert.Empty(game.LayoutFaultsEverywhere());
    }

    [Fact]
    public void F3_toggles_the_overlay_unless_it_was_part_of_a_combination()
    {
        using var game = GameDriver.Playing(creative: true);
        Combine(Key.F3, Key.B);
        Assert.True(game.Sees("XYZ"));
        game.Press(Key.F3);
        Assert.False(game.Sees("XYZ"));

        Combine(Key.LeftShift, Key.F3);
        game.Showcase("debug-menu");
        Combine(Key.F3, Key.T);
        Assert.False(game.Player.inventory.AnyScreenOpen);

        // The clock would rewrite the sky light.
        game.Find<LightingManager>().Enabled = false;
        foreach (var (key, end) in new[] { (Key.KeypadMinus, 0.15f), (Key.KeypadPlus, 1) })
        {
            for (var press = 0; press < 10; press++)
                game.Press(key);
            // The comparison is exact, so ten presses must reach the limit and stop there.
            Assert.Equal(end, LightTextureCreator.skyLightMultiplier);
        }
        game.Press(Key.Backspace);
        Combine(Key.LeftShift, Key.F3);
        Assert.False(game.Sees("Sky light"));

        // The held key goes up last, and the step after it lets the game handle that release
        // before the next check.
        void Combine(Key held, Key pressed)
        {
            game.Hold(held);
            game.Press(pressed);
            game.Release(held);
            game.Step();
        }
    }
}
