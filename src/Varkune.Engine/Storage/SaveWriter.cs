using System.Collections.Concurrent;

namespace Varkune.Engine.Storage;

/// <summary>Writes saves on a thread of its own, skipping any that a newer one has overtaken.</summary>
sealed class SaveWriter : IDisposable
{
    // A virus scanner or a backup tool may hold the file for a moment.
    const int Attempts = 4;
    const int RetryMilliseconds = 100;

    readonly BlockingCollection<Dictionary<string, object>> queue = [];
    readonly SaveFolder folder;
    readonly Thread thread;
    volatile string? failure;

    public SaveWriter(SaveFolder folder)
    {
        this.folder = folder;
        thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Why the latest save could not be written, if it could not.</summary>
    public string? Failure => failure;

    public void Enqueue(Dictionary<string, object> snapshot) => queue.Add(snapshot);

    /// <summary>Waits for the last write, then lets go of the folder.</summary>
    public void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
        queue.Dispose();
        folder.Dispose();
    }

    void Run()
    {
        foreach (var snapshot in queue.GetConsumingEnumerable())
        {
            if (queue.Count == 0)
                failure = Write(snapshot);
        }
    }

    string? Write(Dictionary<string, object> snapshot)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                folder.Write(snapshot);
                return null;
            }
            catch (StorageException exception)
            {
                if (attempt == Attempts)
                    return exception.Message;
                Thread.Sleep(RetryMilliseconds);
            }
        }
    }
}
