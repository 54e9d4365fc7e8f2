namespace Blokkar.Driver;

// Playing the player. Looking, walking, breaking and placing go through the keyboard and the mouse; the rest sets the stage.
public sealed partial class GameDriver
{
    /// <summary>How long a held break may stand still before the hand presses again: longer than the pause after each break.</summary>
    const double ReactionSeconds = 0.5;

    public Player Player => GameManager.Instance?.localPlayer
        ?? throw new InvalidOperationException($"\"{Scenes.ActiveName}\" has no player.");

    public Vector3 Position => Player.Transform.Position;

    /// <summary>The cell that the player's feet are in.</summary>
    public Vector3Int FeetCell => Vector3Int.Floor(Position);

    /// <summary>Starts a run in a flat world, with the player standing in the middle of a cell and looking along +z.</summary>
    public static GameDriver Playing(bool creative = false, InputScheme scheme = InputScheme.Keyboard)
    {
        var game = new GameDriver(host => host with { InputScheme = scheme });
        CreativeSurvivalMode.creative = creative;
        game.OpenFlatWorld();
        game.Land();
        game.Teleport(game.FeetCell);
        return game;
    }

    /// <summary>Plays until loading is over and the player stands on the ground.</summary>
    public void Land()
    {
        WaitUntil(() => LoadingGameTab.gamehaslaunched && Player.isGrounded, "the player to land");
        Step(2);
    }

    /// <summary>Puts the player's feet on the floor of a cell.</summary>
    public void Teleport(Vector3Int cell) => Teleport(cell + new Vector3(0.5f, 0, 0.5f));

    /// <summary>Puts the player somewhere, and waits for the chunks there. Only the drop from there counts as a fall.</summary>
    public void Teleport(Vector3 position)
    {
        Player.Teleport(position);
        WaitForChunks();
    }

    /// <summary>Sets a box of cells, corners included.</summary>
    public void Fill(BlockType type, Vector3Int a, Vector3Int b) => World.EditBlocks(
        from x in Between(a.x, b.x) from y in Between(a.y, b.y) from z in Between(a.z, b.z) select (new Vector3Int(x, y, z), type));

    /// <summary>Adds items to the inventory, and takes them in hand if they are in the hotbar.</summary>
    public void Give(BlockType type, int count = 1)
    {
        if (!Player.inventory.AddItem(type, count, false, false))
            throw new InvalidOperationException($"There is no room for {type}.");
        if (Player.inventory.slots.FindIndex(slot => slot.type == type) < 9)
            TakeInHand(type);
    }

    public void TakeInHand(BlockType type)
    {
        int index = Player.inventory.slots.FindIndex(0, 9, slot => slot.type == type);
        if (index < 0)
            throw new InvalidOperationException($"The hotbar has no {type}.");
        if (Player.pcInput)
            Press(Key.Digit1 + index);
        else
            Player.inventory.ChangeSlot(index);
        Step(2);
    }

    /// <summary>How many of a type the hotbar and the main inventory hold.</summary>
    public int Carried(BlockType type) =>
        Player.inventory.slots.Take(PlayerInventory.slotAmount).Where(slot => slot.type == type).Sum(slot => slot.count);

    public void LookAt(Vector3Int cell) => LookAt(cell.Centre);

    public void LookAt(Vector3 point)
    {
        if (Player.pcInput)
            TurnTowards(point, mostDegrees: 180);
        else
            Player.Face(point - Player.objects.cam.Position);
        Step(2);
    }

    /// <summary>One frame's movement of the mouse.</summary>
    public void TurnTowards(Vector3 point, float mostDegrees) => MoveMouseBy(MouseMotionTowards(point, mostDegrees));

    /// <summary>
    /// Turns to a cell and clicks a button in the same frame, as a quick hand does when the game draws few frames: the click meets
    /// a view that the game has not yet drawn.
    /// </summary>
    public void ClickWhileTurning(Vector3Int cell, MouseButton button)
    {
        Devices.ReportMouse(Input.MousePosition, MouseMotionTowards(cell.Centre, mostDegrees: 180));
        Press(button);
        Step(2);
    }

    Vector2 MouseMotionTowards(Vector3 point, float mostDegrees)
    {
        var eyes = Player.objects.cam;
        var (now, wanted) = (Rotations.Look(eyes.Forward).ToEuler(), Rotations.Look(point - eyes.Position).ToEuler());
        var degrees = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), Maths.DeltaAngle(wanted.X, now.X));
        return Vector2.Clamp(degrees, new(-mostDegrees), new(mostDegrees)) / Player.MouseSpeed / Input.AxisPerStep;
    }

    /// <summary>Walks in a straight line, jumping at what is in the way, until the player is within a distance of the point.</summary>
    public void WalkTo(Vector3 point, float within = 0.3f, double seconds = 30)
    {
        for (double walked = 0; (point - Position).Flat.Length() > within; walked += 3 * FrameSeconds)
        {
            if (walked > seconds)
                throw new TimeoutException($"Walked for {seconds} s towards {point}, and got to {Position}.");
            Steer(forwards: true, jumping: Player.velSpeed < 0.5f && walked > 0.2 || Player.onWater);
            LookAt(point with { Y = Player.objects.cam.Position.Y });
        }
        Steer(forwards: false, jumping: false);
        Step(2);
    }

    /// <summary>Holds the break control on a block in reach until it is gone, pressing again as a person would when the cracks stop.</summary>
    public void Break(Vector3Int cell, double seconds = 30)
    {
        LookAt(cell);
        if (Player.TargetedBlock(Player.reach, out _)?.globalWorldPosition != cell)
            throw new InvalidOperationException($"{World.TypeAt(cell)} at {cell} cannot be aimed at from {Position}.");

        var type = World.TypeAt(cell);
        HoldBreak(true);
        double stopped = 0;
        WaitUntil(() =>
        {
            // A creature that walks through the aim ends the break for good, though the button is still held.
            stopped = Player.isBreaking || Player.targetEntity ? 0 : stopped + FrameSeconds;
            if (stopped > ReactionSeconds)
            {
                HoldBreak(false);
                Step();
                HoldBreak(true);
                stopped = 0;
            }
            return World.TypeAt(cell) != type;
        }, $"{type} to break", seconds);
        HoldBreak(false);
        Step(2);
    }

    /// <summary>Places what is in hand on top of the block beneath a cell.</summary>
    public void Place(Vector3Int cell)
    {
        LookAt(cell + new Vector3(0.5f, 0, 0.5f));
        if (Player.pcInput)
            Press(MouseButton.Right);
        else
            Press(PadButton.Right);
        Step();
    }

    /// <summary>Is given a block, and places it on the ground two cells ahead.</summary>
    public Vector3Int PlaceBlockAhead(BlockType type)
    {
        var cell = Vector3Int.Floor(Position + Player.objects.moveDirection.Forward * 2);
        Give(type);
        Place(cell);
        return World.TypeAt(cell) != BlockType.Air ? cell : throw new InvalidOperationException($"{type} was not placed at {cell}.");
    }

    bool padJumpHeld;

    static IEnumerable<int> Between(int a, int b) => Enumerable.Range(Math.Min(a, b), Math.Abs(a - b) + 1);

    void Steer(bool forwards, bool jumping)
    {
        if (Player.pcInput)
        {
            Devices.ReportKey(Key.W, forwards);
            Devices.ReportKey(Key.Space, jumping);
            return;
        }
        HoldStick(Stick.Left, forwards ? Vector2.UnitY : Vector2.Zero);

        // A pad's jump counts only if it goes down on the ground, so a thumb that wants to go on jumping presses again.
        padJumpHeld = jumping && !padJumpHeld;
        Devices.ReportPadButton(PadButton.East, padJumpHeld);
    }

    void HoldBreak(bool down)
    {
        if (Player.pcInput)
            Devices.ReportMouseButton(MouseButton.Left, down);
        else
            Devices.ReportPadButton(PadButton.South, down);
    }
}
