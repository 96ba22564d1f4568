namespace Karvelo.Engine;

/// <summary>Room along the four edges of a rectangle, in canvas units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    /// <summary>What they take from the width and the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
