namespace Karvelo.Content;

/// <summary>Ground to drive on: how it looks, and the ground type by which it grips, sounds and sprays.</summary>
public sealed record Surface(Skin Skin, PhysicsMaterial Ground)
{
    /// <summary>Darkens or colours the skin.</summary>
    public Color Tint { get; init; } = Color.White;

    public Surface Tinted(uint rgb) => this with { Tint = Color.Hex(rgb) };
}
