using System.Runtime.CompilerServices;
using Tumbletop.Content;

namespace Tumbletop.Tests.MiniGames;

/// <summary>What a mini-game leaves behind once the player is home again: none of its objects, for anything to hold.</summary>
public sealed class LeftSceneTests
{
    [Theory]
    [InlineData("MiniGame_TheFloorIsLava")]
    [InlineData("MiniGame_EasyObby_New")]
    [InlineData("MiniGame_ParkourRace")]
    [InlineData("MiniGame_SlapBattle")]
    public void NothingOfASceneOutlivesIt(string scene) => Fresh.Launch(app =>
    {
        app.GoToHome();
        app.Enter(Catalogue.Games.First(game => game.Scene.Name == scene));
        app.BeginPlay();
        var left = Track();
        app.FindWayHome();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Empty(Kept(left));
    });

    /// <summary>A weak reference to every component in play, made where no stack slot of the test can keep one.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<Component>> Track() =>
        [.. Scenes.FindAll<Component>().Select(component => new WeakReference<Component>(component))];

    /// <summary>The kinds of destroyed components that something still holds.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string[] Kept(List<WeakReference<Component>> tracked) =>
    [
        .. tracked.Select(reference => reference.TryGetTarget(out var component) ? component : null)
            .Where(component => component is not null && !component.IsAlive())
            .Select(component => component!.GetType().Name)
            .Distinct(),
    ];
}
