namespace Karvelo.Engine;

/// <summary>
/// A piece of behaviour or data on an <see cref="Karvelo.Engine.Entity"/>, called by the engine each frame.
/// </summary>
public abstract class Component : Destroyable
{
    /// <summary>
    /// The <see cref="Order"/> of the engine's own components, which are ready before the game's wake.
    /// </summary>
    public const int EngineOrder = -1000;

    private static long attachedSoFar;

    private bool enabled = true;
    private bool isBeingDestroyed;

    public Entity Entity { get; private set; } = null!;

    /// <summary>The component's own switch. It wakes whether or not this is on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsAwake)
            {
                UpdateRunning();
            }
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAwake { get; private set; }

    /// <summary>Within a phase, and when a tree wakes, lower orders go first; equals go by age.</summary>
    public virtual int Order => 0;

    internal long Age { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The phases whose lists hold this component just now.</summary>
    internal Callback Listed { get; set; }

    /// <summary>
    /// Runs a routine up to its first wait at once, and on from there in later frames.
    /// It ends with this component or when the entity is switched off.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAllOf(this);

    public override void DestroyNow()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        isBeingDestroyed = true;
        UpdateRunning();

        if (IsAwake)
        {
            Call(Callback.Destroy);
        }

        IsDestroyed = true;
        Entity.Components.Remove(this);
    }

    /// <summary>Once, when the entity is first active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update or physics step, when everything made with it has woken.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The running component's entity has changed its layer, or it or an ancestor its parent.</summary>
    protected virtual void OnPlacementChanged() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The window was minimised, or has come back.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Entity entity)
    {
        Entity = entity;
        Age = ++attachedSoFar;
        FollowEntity();
    }

    /// <summary>Wakes, enables or disables the component to match its entity.</summary>
    internal void FollowEntity()
    {
        if (!IsAwake && Entity.IsActive && !isBeingDestroyed)
        {
            IsAwake = true;
            Call(Callback.Wake);
        }

        UpdateRunning();

        if (!Entity.IsActive)
        {
            StopAllRoutines();
        }
    }

    internal void NotifyPlacement()
    {
        if (IsRunning)
        {
            Call(Callback.PlacementChanged);
        }
    }

    internal void Call(Callback callback, bool argument = false)
    {
        try
        {
            Dispatch(callback, argument);
        }
        catch (Exception exception)
        {
            Runtime.Report(exception, this);
        }
    }

    private void Dispatch(Callback callback, bool argument)
    {
        switch (callback)
        {
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.PhysicsStep:
                OnPhysicsStep();
                break;
            case Callback.LateUpdate:
                OnLateUpdate();
                break;
            case Callback.Wake:
                OnWake();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Start:
                OnStart();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
            case Callback.PlacementChanged:
                OnPlacementChanged();
                break;
            case Callback.FocusChanged:
                OnFocusChanged(argument);
                break;
            case Callback.PauseChanged:
                OnPauseChanged(argument);
                break;
            case Callback.Quit:
                OnQuit();
                break;
        }
    }

    private void UpdateRunning()
    {
        bool shouldRun = enabled && IsAwake && Entity.IsActive && !isBeingDestroyed;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
        }

        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }
}
