namespace Karvelo.Engine;

/// <summary>
/// A scene on its way in. It replaces the running one at the start of a frame, once ready and allowed.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is prepared and waits only to be activated.</summary>
    public const float ReadyProgress = 0.9f;

    private const float ProgressWhilePreparing = 0.85f;

    private volatile float preparedShare;

    internal SceneLoad(SceneDefinition definition)
    {
        Definition = definition;
        Preparation = Task.Run(() => definition.Prepare?.Invoke(share => preparedShare = Maths.Clamp01(share)));

        if (!Runtime.Options.LoadsInBackground)
        {
            Task.WaitAny(Preparation);
        }
    }

    /// <summary>While false, the prepared scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1f : Preparation.IsCompleted ? ReadyProgress : preparedShare * ProgressWhilePreparing;

    internal SceneDefinition Definition { get; }

    internal Task Preparation { get; }
}
