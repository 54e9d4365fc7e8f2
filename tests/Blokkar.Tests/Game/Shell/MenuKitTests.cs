/*
 * Drives menus, a button, a tips pager and the tablet check through simulated input and compares
 * what results. The interactive tests build their own GameDriver, send keys or clicks through it,
 * and read component fields or visible text; the tablet check is a plain function call.
 */
namespace Blokkar.Tests;

public sealed class MenuKitTests
{
    [Fact]
    public void EscapeTradesTheLastTwoMenusAndForgetsThoseOfAnEndedScene()
    {
        using var game = new GameDriver();
        var (a, b) = (new SceneObject("A").Add(new Menu { opened = true }), new SceneObject("B").Add(new Menu()));
        new SceneObject("Manager").Add(new MenuManager());
        game.Step();
        // Opened after a, so the two form the pair that Escape swaps: a comes back first, then b.
        b.Open();

        game.Press(Key.Escape);
        Assert.True(a.opened && !b.opened);
        Assert.Equal(new Vector3(0.0001f, 0.0001f, 1), b.Transform.LocalScale);
        game.Press(Key.Escape);
        Assert.True(b.opened && !a.opened);

        // At this point b is open, so the next Escape must close it without reopening the
        // destroyed a.
        a.Object.Destroy();
        game.Step();
        game.Press(Key.Escape);
        Assert.False(a.opened || b.opened);

        b.Toggle();
        Assert.False(Input.CursorLocked);
        b.Toggle();
        Assert.True(Input.CursorLocked);
    }

    [Fact]
    public void ADisabledButtonIsGreyAndSilentUntilItIsEnabled()
    {
        using var game = GameDriver.In("Workshop");
        var button = Scenes.FindAll<UIButton>().Single(candidate => candidate.isDisabled);
        var (face, label) = (button.Require<Image>(), button.Object.GetInChildren<Label>()!);
        game.Click(button.Object);
        Assert.Equal(("slider_background", Color.Grey(0.63f)), (face.Sprite!.Name, label.Color));
        Assert.Empty(game.Heard);

        button.Enable();
        // The pointer leaves the button first, so that the click reaches it anew in its enabled
        // state.
        game.MoveMouseTo(Vector2.Zero);
        game.Click(button.Object);
        Assert.Equal(("button_selected", Theme.Text), (face.Sprite.Name, label.Color));
        Assert.Equal([UiSounds.Click], game.Heard);
    }

    [Fact]
    public void TheTipsPagerHidesAfterItsLastTipAndTheSecondMenuBringsItsPage()
    {
        using var game = GameDriver.In("Workshop");
        game.Click("Menu kit");
        game.Click("Next");
        game.Click("Next");
        Assert.True(game.Sees("Tip 3 of 3"));
        game.Picture("workshop-menu-kit");
        game.Click("Next");
        Assert.False(game.Sees("Tip 1") || game.Sees("Next"));

        game.Click("Preview");
        game.WaitUntil(() => game.Find<cursor>().cam.Active, seconds: 1);
    }

    /// <summary>
    /// Size is diagonal pixels over dpi: 2560x1600 gives 3019, so about 10.1 inches at 300 dpi
    /// passes and 6.0 at 500 does not. 2400x1080 measures 8.8 inches but is refused at a ratio of
    /// 2.22, while 1.999 passes. 799x600 at 50 dpi is 20 inches and squat, yet still refused, so
    /// pixels count too.
    /// </summary>
    [Theory]
    [InlineData(2560, 1600, 300, PlatformKind.Android, true)]
    [InlineData(2560, 1600, 500, PlatformKind.Android, false)]
    [InlineData(2400, 1080, 300, PlatformKind.Android, false)]
    [InlineData(1999, 1000, 300, PlatformKind.Android, true)]
    [InlineData(799, 600, 50, PlatformKind.Android, false)]
    [InlineData(2560, 1600, 300, PlatformKind.IPhone, false)]
    public void ATabletIsALargeSquatAndroidScreen(int width, int height, float dpi, PlatformKind platform, bool expected) =>
        Assert.Equal(expected, TabletTest.IsTablet(new Vector2Int(width, height), dpi, platform));
}
