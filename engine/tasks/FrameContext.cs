/*
 * Queues callbacks posted from any thread and runs them on the thread that calls RunPosted. Enter
 * installs this context on the calling thread, and disposing the scope it returns puts the former
 * one back.
 */
using System.Collections.Concurrent;

namespace Tumbletop.Engine;

/// <summary>Brings every <c>await</c> back to the frame loop, whichever thread finished the awaited work.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunPosted()
    {
        // The count is taken once, so work that a callback posts can't prolong this pass without
        // end. A suspension leaves the rest queued.
        for (var due = _posted.Count; due > 0 && !App.IsSuspended && _posted.TryDequeue(out var work); due--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
