namespace Blokkar.Tests;

/// <summary>A player in the tutorial who goes where the arrow points and presses what the finger does.</summary>
sealed class Pupil(GameDriver game)
{
    /// <summary>The goal of the step that is shown, if it has one.</summary>
    public TutorialGoal? Goal => Scenes.FindAll<tutoirialBox>().SingleOrDefault(step => step.IsLive && step.custom)?.index;

    public Advice Advice
    {
        get
        {
            game.Wait(0.2);
            return Scenes.FindAll<LessonCard>().Single(card => card.IsLive).Advice;
        }
    }

    static Vector2 Middle => (Vector2)Screen.Size / 2;

    public void WaitFor(TutorialGoal goal) => game.WaitUntil(() => Goal == goal, $"the step {goal}", seconds: 10);

    public void Press(string control) => ByScheme(() => game.Click(control), () => game.Choose(control), () => game.Tap(control));

    /// <summary>Switches the touch controls to the crosshair and its attack and place buttons, in the game menu's settings.</summary>
    public void ChooseTouchButtons()
    {
        game.Tap("Pause");
        game.Tap("Settings");
        game.Tap("Touch");
        game.Tap("Done");
        game.Tap("Resume");
        game.Wait(0.2);
        Assert.True(game.Player.AimsWithCrosshair && game.Sees("Drag"));
    }

    public void OpenInventory() => ByScheme(() => game.Press(Key.E), () => game.Press(PadButton.Back), FollowFinger);

    public void FollowFinger()
    {
        var control = Advice.Control ?? throw new InvalidOperationException($"Nothing is pointed at for \"{Advice.Text}\".");
        ByScheme(Click, Choose, () => game.Tap(Canvas.Locate(control).ScreenRect.Centre));

        void Click()
        {
            if (game.Inventory.AnyScreenOpen)
                game.Click(control);
            else
                game.Scroll(-1);
        }

        void Choose()
        {
            if (control.Name == "Close")
                game.Press(PadButton.East);
            else if (game.Inventory.AnyScreenOpen)
                game.Choose(control.Name);
            else
                game.Press(PadButton.RightShoulder);
        }
    }

    /// <summary>Presses whatever is pointed at until nothing is, or the step ends. A touch button is left for the world's part.</summary>
    public void FollowFingers()
    {
        var goal = Goal;
        for (int presses = 0; Advice.Control is { } control && control.Get<OnScreenButton>() == null && Goal == goal; presses++)
        {
            Assert.True(presses < 12, $"\"{Advice.Text}\" leads nowhere.");
            FollowFinger();
        }
    }

    public void DigAtArrow()
    {
        var place = Advice.Place!.Value;
        game.WalkTo(place, within: 2.2f);
        Dig(place);
    }

    public void Dig(Vector3 place)
    {
        game.LookAt(place);
        game.Wait(0.2);
        var cell = game.Player.TargetedBlock(game.Player.reach, out _)!.globalWorldPosition;
        ByScheme(() => game.Break(cell), () => game.Break(cell), () =>
        {
            var finger = Touched("Break");
            game.HoldFinger(finger);
            game.WaitUntil(() => game.World.TypeAt(cell) == BlockType.Air);
            game.ReleaseFinger(finger);
        });
        game.Wait(0.2);
    }

    public void Use(Vector3 place)
    {
        game.LookAt(place);
        game.Wait(0.2);
        WaitForClearAim();
        ByScheme(() => game.Press(MouseButton.Right), () => game.Press(PadButton.Right), () => game.Tap(Touched("Place"), 0.15));
        game.Wait(0.3);
    }

    /// <summary>Chases what the arrow points at, and hits it, until the step ends.</summary>
    public void FightAtArrow()
    {
        var goal = Goal;
        for (int swings = 0; Advice.Place is { } place && Goal == goal; swings++)
        {
            Assert.True(swings < 60, $"The step {goal} does not end.");
            game.WalkTo(place, within: 2.5f);
            game.LookAt(Advice.Place ?? place);
            ByScheme(() => game.Press(MouseButton.Left), () => game.Press(PadButton.South, 0.15), () => game.Tap(Touched("Break"), 0.15));
        }
    }

    /// <summary>Lets an animal that wanders through the aim pass, since a press at it would hit it instead.</summary>
    void WaitForClearAim()
    {
        var eye = Camera.Main!.Transform;
        game.WaitUntil(() => !(Physics.Raycast(eye.Position, eye.Forward, out var hit, game.Player.maxDistance, ~game.Player.layer_mask)
            && hit.Collider?.Object.Layer == Layers.Enemy));
    }

    /// <summary>Where a finger does the action: on its button when the crosshair aims, else on the block in the middle.</summary>
    Vector2 Touched(string button) => game.Player.AimsWithCrosshair
        ? Canvas.Locate(Scenes.FindAll<OnScreenButton>().Single(control => control.IsLive && control.Object.Name == button).Object).ScreenRect.Centre
        : Middle;

    static void ByScheme(Action keyboard, Action gamepad, Action touch) =>
        (App.InputScheme switch { InputScheme.Keyboard => keyboard, InputScheme.Gamepad => gamepad, _ => touch })();
}
