using Microsoft.Extensions.Logging;
using Snapshot = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Spadetide.Engine.Storage;

/// <summary>Saves on a thread of its own. Only the newest snapshot matters, and it is tried until it is saved.</summary>
internal sealed class BackgroundSaver(Action<Snapshot> save, TimeSpan retryDelay, ILogger log)
{
    private readonly object gate = new();
    private Thread? worker;
    private Snapshot? waiting;
    private bool finishing;

    // Written by the worker alone, and read by the game's thread to tell the player.
    private volatile bool failing;

    /// <summary>The newest try failed, and the snapshot waits for the next.</summary>
    public bool Failing => failing;

    public void Submit(Snapshot snapshot)
    {
        lock (gate)
        {
            waiting = snapshot;
            Monitor.Pulse(gate);
        }

        if (worker is not null)
            return;

        worker = new Thread(Work) { IsBackground = true, Name = "Saver" };
        worker.Start();
    }

    /// <summary>Returns once what is still unsaved has had one last try.</summary>
    public void Finish()
    {
        lock (gate)
        {
            finishing = true;
            Monitor.Pulse(gate);
        }

        worker?.Join();
    }

    private void Work()
    {
        Snapshot? unsaved = null;
        for (bool last = false; !last;)
        {
            lock (gate)
            {
                if (waiting is null && !finishing)
                    Monitor.Wait(gate, unsaved is null ? Timeout.InfiniteTimeSpan : retryDelay);
                (unsaved, waiting, last) = (waiting ?? unsaved, null, finishing);
            }

            if (unsaved is not null && TrySave(unsaved))
                unsaved = null;
        }
    }

    private bool TrySave(Snapshot snapshot)
    {
        try
        {
            save(snapshot);
            if (failing)
                log.LogInformation("Saving works again.");
            failing = false;
        }
        catch (Exception problem) when (problem.IsFileProblem)
        {
            if (!failing)
                log.LogError("Progress cannot be saved; the last good save is untouched. {Reason}", problem.Message);
            failing = true;
        }

        return !failing;
    }
}
