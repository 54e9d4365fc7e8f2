/*
 * Pushes made-up SDL events into the queue and lets WindowEvents carry them to a game that runs in
 * touch mode beside an offscreen window. Send is the common path: it queues one event, pumps the
 * queue and lets a tenth of a second of game time pass. Finger builds touch events for it from the
 * places that Locate finds on the screen.
 */
using Blokkar.Desktop;
using SDL;
using static SDL.SDL3;

namespace Blokkar.Tests;

/// <summary>Events as the system sends them, carried to the game by the window's own pump.</summary>
public sealed unsafe class WindowEventTests : IDisposable
{
    readonly GameDriver game = GameDriver.Playing(creative: true, InputScheme.Touch);
    readonly GlWindow window = new(new(854, 480), offscreen: true);
    readonly WindowEvents events;

    public WindowEventTests()
    {
        events = new WindowEvents(window);
        // Clears out the events that making the window has queued, before a test sends its own.
        Play();
    }

    public void Dispose()
    {
        // The event pump was made for the window, so it goes before the window does.
        events.Dispose();
        window.Dispose();
        game.Dispose();
    }

    [Fact]
    public void OneFingerSteersWhileAnotherJumpsAndACancelledTouchLetsGo()
    {
        var (stick, jump) = (Locate("Stick"), Locate("Jump"));
        var start = game.Position;
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 1, stick);
        Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 1, stick + new Vector2(0, 60));
        // The first finger stays on the stick during this tap, so the walk has to go on while the
        // second comes and goes.
        Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 2, jump);
        Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 2, jump);
        Assert.True(game.Position.Z > start.Z + 0.5f && game.Position.Y > start.Y + 0.5f);

        Finger(SDL_EventType.SDL_EVENT_FINGER_CANCELED, 1, stick);
        // The second finger was lifted before, so no touch may remain once the first is cancelled.
        Assert.Equal((0, 0), (Input.Touches.Count, game.Player.velSpeed));
    }

    [Fact]
    public void LosingTheFocusPausesAndAltEnterPressesNoButton()
    {
        Send(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.True(game.Sees("Resume"));

        // Moves the choice in the pause menu, so that an Enter taken without regard to Alt would
        // press a button and could close the menu.
        game.Press(Key.Down);
        var altEnter = new SDL_KeyboardEvent
        {
            type = SDL_EventType.SDL_EVENT_KEY_DOWN,
            scancode = SDL_Scancode.SDL_SCANCODE_RETURN,
            mod = SDL_Keymod.SDL_KMOD_LALT,
            down = true,
        };
        Send(new SDL_Event { key = altEnter });
        Play();
        Assert.True(Screen.Fullscreen && game.Sees("Resume"));

        // The desktop has its own ways out of fullscreen, after which Alt+Enter must lead in again.
        Send(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN });
        Assert.False(Screen.Fullscreen);
    }

    /// <summary>
    /// Takes only a shown control, since a hidden one of the same name could not be touched. The
    /// centre is in pixels with Y up.
    /// </summary>
    static Vector2 Locate(string control) => Scenes.FindAll<Image>().First(image => image.IsShown && image.Object.Name == control)
        .Placement.ScreenRect.Centre;

    /// <summary>The system gives a finger's place as shares of the window, y down.</summary>
    void Finger(SDL_EventType type, ulong id, Vector2 at) => Send(new SDL_Event
    {
        tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = at.X / Screen.Width, y = 1 - at.Y / Screen.Height },
    });

    void Send(SDL_Event e)
    {
        SDL_PushEvent(&e);
        Play();
    }

    void Play()
    {
        // Pumping comes first, so the waiting time already runs with the new input.
        events.Pump();
        game.Wait(0.1);
    }
}
