namespace Karvelo.Engine;

/// <summary>The moments at which the engine calls a component. Each has a method of the same name after "On".</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    PlacementChanged = 1 << 8,
    FocusChanged = 1 << 9,
    PauseChanged = 1 << 10,
    Quit = 1 << 11,
}
