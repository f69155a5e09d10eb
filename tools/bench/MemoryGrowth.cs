using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Game;
using Tumbletop.Content;
using Tumbletop.Desktop;

namespace Tumbletop.Bench;

/// <summary>Whether scenes leave anything behind: live memory, managed and native, at the 20th and the 120th load.</summary>
internal sealed class MemoryGrowth() : Benchmark("growth")
{
    /// <summary>One round visits every mini-game and ends at home, so both measures are taken in the same scene.</summary>
    private const int LoadsPerRound = 20;
    private const int Rounds = 6;
    private const int DrawnFrames = 12;

    public override void Measure(AppDriver app)
    {
        using var window = new GameWindow(WindowSize.Default, WindowMode.Windowed);
        app.GoToHome();

        List<double> live = [];
        for (var round = 0; round < Rounds; round++)
        {
            for (var load = 0; load < LoadsPerRound - 1; load++)
                Visit(Catalogue.Games[load % Catalogue.Games.Count]);
            Visit(null);
            live.Add(GC.GetTotalMemory(forceFullCollection: true) + NativeHeap());
        }
        Report("growth_percent", (live[^1] / live[0] - 1) * 100);

        void Visit(MiniGame? game)
        {
            MiniGameStatic.current = Array.Find(FactoryMiniGame.Configs, config => config.SceneName == game?.Scene.Name);
            Scenes.Load(game?.Scene.Index ?? GameConstants.sceneHome);
            for (var frame = 0; frame < DrawnFrames; frame++)
            {
                app.RunFor(1f);
                window.Draw();
            }
        }
    }

    /// <summary>What the C library has handed out, which under a software renderer includes all graphics memory.</summary>
    private static double NativeHeap()
    {
        const int Mapped = 4, InUse = 7;
        if (!OperatingSystem.IsLinux())
            return 0;
        var heap = mallinfo2();
        return heap[Mapped] + heap[InUse];
    }

    [DllImport("libc")]
    private static extern HeapCounters mallinfo2();

    [InlineArray(10)]
    private struct HeapCounters
    {
        private nuint _counter;
    }
}
