namespace Tumbletop.Engine;

/// <summary>Something that goes on over frames: a wait, a routine or a delayed invoke.</summary>
internal interface IScheduled
{
    /// <summary>Moves on by one frame, and answers whether there is more to do.</summary>
    bool Advance();
}

/// <summary>Advances scheduled work once a frame, in the order it began, from the frame after it began.</summary>
internal static class Scheduler
{
    private static readonly List<(IScheduled Work, long Frame)> s_running = [];

    public static void Add(IScheduled work) => s_running.Add((work, Time.FrameCount));

    public static void Advance()
    {
        var kept = 0;
        for (var i = 0; i < s_running.Count; i++)
        {
            var entry = s_running[i];
            if (App.IsSuspended || entry.Frame == Time.FrameCount || entry.Work.Advance())
                s_running[kept++] = entry;
        }
        s_running.RemoveRange(kept, s_running.Count - kept);
    }
}
