using System.Runtime.CompilerServices;

namespace Blokkar.Tests;

/// <summary>
/// What a scene made is garbage once the player has left it. A static, a platform state or the physics simulation that still points
/// at one of its objects keeps, through that object's components, most of the scene alive: its player, its interface, its meshes.
/// </summary>
public sealed class LeftSceneTests
{
    [Theory]
    [InlineData(MainMenuScene.Name)]
    [InlineData("ObstacleCourse")]
    [InlineData("ZombieRounds")]
    [InlineData(SnowGameManager.WorldName)]
    [InlineData("SkyWorld")]
    public void No_object_of_a_scene_that_has_ended_stays_reachable(string scene)
    {
        using var game = GameDriver.In(scene);
        game.Wait(6);
        var made = Watch();
        game.Open(scene == MainMenuScene.Name ? WorkshopScene.Name : MainMenuScene.Name);
        game.Wait(1);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Objects that survive a change of scene are not destroyed, and may rightly live on.
        var kept = made.Select(reference => reference.Target).OfType<SceneObject>().Where(thing => thing.IsDestroyed);
        Assert.Empty(kept.Select(thing => thing.Name).Distinct());
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> Watch() => [.. Scenes.AllObjects().Select(thing => new WeakReference(thing))];
}
