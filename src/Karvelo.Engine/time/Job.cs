namespace Karvelo.Engine;

/// <summary>
/// A loop whose turns run on a worker while the frame goes on. Keep one and schedule it again: that allocates nothing.
/// The turns touch only plain data that nobody else uses until <see cref="Complete"/> has returned.
/// </summary>
public abstract class Job : IThreadPoolWorkItem
{
    private const int Idle = 0;
    private const int Queued = 1;
    private const int Running = 2;

    private volatile int state;
    private int turns;
    private Exception? failure;

    public void Schedule(int count)
    {
        Complete();
        turns = count;
        state = Queued;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Returns when the scheduled work is done. Work that no worker has taken up yet is done here.</summary>
    public void Complete()
    {
        RunIfQueued();

        var spinner = new SpinWait();
        while (state != Idle)
        {
            spinner.SpinOnce(sleep1Threshold: -1);
        }

        if (Interlocked.Exchange(ref failure, null) is { } exception)
        {
            Runtime.Report(exception, GetType().Name);
        }
    }

    void IThreadPoolWorkItem.Execute() => RunIfQueued();

    protected abstract void Execute(int index);

    private void RunIfQueued()
    {
        if (Interlocked.CompareExchange(ref state, Running, Queued) != Queued)
        {
            return;
        }

        try
        {
            for (int i = 0; i < turns; i++)
            {
                Execute(i);
            }
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        state = Idle;
    }
}
