/*
 * Opens a window over the running game while keys or the mouse button are down, lets go of them,
 * and checks that the window still stands. A fresh press must then work, which shows that the
 * window was ignoring the old press and not all input. The portal is reached by walking, while the
 * advert is shown by a direct call.
 */
namespace Blokkar.Tests;

/// <summary>A key that is down when a window opens in play belongs to the game, and the window ignores it.</summary>
public sealed class HeldKeyTests
{
    static string WhereTo => PortalText.WhereTo.English;

    [Fact]
    public void The_portal_entered_with_Space_held_shows_the_land_picker_which_the_jump_key_never_chooses_from()
    {
        using var game = new GameDriver();
        game.OpenWorld("Home");
        game.Land();
        var gate = game.Find<PortalGate>().Transform.Position;
        game.WalkTo(gate + Vector3.Back * 2.5f);
        game.LookAt(gate + Vector3.Up * 1.6f);
        game.Hold(Key.W);
        game.Hold(Key.Space);
        game.WaitUntil(() => game.Sees(WhereTo), "the portal to open", seconds: 5);
        game.Wait(1);
        game.Release(Key.W);
        game.Release(Key.Space);
        // Fresh presses this time: Space must choose nothing even after it has been let go.
        for (var press = 0; press < 4; press++)
            game.Press(Key.Space);
        game.Wait(1);
        Assert.Equal(("World2", true), (Scenes.ActiveName, game.Sees(WhereTo)));

        game.Press(Key.Enter);
        game.Press(Key.Enter);
        game.WaitUntil(() => Scenes.ActiveName != "World2", "Enter to choose a land");
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void An_advert_that_opens_while_a_key_and_the_mouse_are_held_stays_until_a_new_press(Key key)
    {
        using var game = new GameDriver();
        game.AcceptAdverts();
        game.OpenFlatWorld();
        game.Land();
        var advert = new SceneObject("Interstitial").Add(new InterstialAds());
        game.Wait(1);
        // The advert needs a moment to become ready, and the test is only worth something if it
        // really opens below.
        Assert.True(advert.IsReady);

        game.Hold(key);
        game.Hold(MouseButton.Left);
        // These frames make the presses old before the advert opens.
        game.Step(3);
        advert.ShowInterstitialAd();
        game.Wait(2);
        game.Release(key);
        game.Release(MouseButton.Left);
        game.Wait(1);
        Assert.True(Adverts.IsShowing, $"{key} held into the advert closed it.");

        // Escape closes the advert even in the case where Escape itself was the held key.
        game.Press(Key.Escape);
        game.WaitUntil(() => !Adverts.IsShowing, "Escape to close the advert", seconds: 1);
    }
}
