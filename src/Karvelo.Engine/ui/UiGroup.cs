namespace Karvelo.Engine;

/// <summary>Fades or disables an entity and everything under it together.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>False greys out the controls within.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through to what lies behind.</summary>
    public bool TakesPointer { get; set; } = true;
}
