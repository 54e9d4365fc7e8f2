/*
 * Attaches a virtual SDL gamepad and follows its input through the SDL event queue and the
 * Gamepads handler into a running game. One test looks down, digs, walks back and then pulls the
 * gamepad out. The steps build on each other, since digging needs the view turned to the ground
 * first.
 */
using Blokkar.Desktop;
using SDL;
using static SDL.SDL3;

namespace Blokkar.Tests;

public sealed unsafe class GamepadTests
{
    [Fact]
    public void APluggedInGamepadWalksLooksAndDigsAndPullingItOutLetsGo()
    {
        using var game = GameDriver.Playing(creative: true, InputScheme.Gamepad);
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var gamepads = new Gamepads();
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)PadButton.Right + 1,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        var stick = SDL_OpenJoystick(id);
        Play(0.1);

        // A gamepad's y axes point down.
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, short.MaxValue, seconds: 0.25);
        // Centring the stick stops the turn, so the pitch stays near 40 degrees.
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY, 0, seconds: 0.1);
        Assert.Equal(40, game.Player.cl.Pitch, 3f);

        // Noted before the button goes down, because afterwards the aim falls on whatever lies
        // behind the dug block.
        var aimed = game.Player.TargetedBlock(game.Player.reach, out _)!.globalWorldPosition;
        SDL_SetJoystickVirtualButton(stick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        Play(0.1);
        Assert.Equal(BlockType.Air, game.World.TypeAt(aimed));

        var start = game.Position;
        // Full tilt down means walking backwards, so Z falls and the start minus the present place
        // is positive.
        Tilt(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MaxValue, seconds: 0.2);
        Assert.InRange(start.Z - game.Position.Z, 0.7f, 0.9f);

        // The left stick is still tilted and the south button still down here, so only the removal
        // can let them go.
        SDL_DetachVirtualJoystick(id);
        Play(0.1);
        Assert.Equal((0, false), (game.Player.velSpeed, game.Player.holdAttack));

        void Tilt(SDL_GamepadAxis axis, short value, double seconds)
        {
            SDL_SetJoystickVirtualAxis(stick, (int)axis, value);
            Play(seconds);
        }

        // Events must be handed over before game time passes, or the game would run these seconds
        // on the old input.
        void Play(double seconds)
        {
            SDL_Event e;
            SDL_PumpEvents();
            while (SDL_PollEvent(&e))
                gamepads.Handle(e);
            game.Wait(seconds);
        }
    }
}
