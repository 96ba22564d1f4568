namespace Karvelo.Engine;

/// <summary>
/// Draws squares that face the camera, such as particles, in one go. With <see cref="Shader.Lit"/> they take the
/// scene's light, as smoke should; with <see cref="Shader.Unlit"/> they shine. With no texture they are soft dots.
/// </summary>
public abstract class BillboardRenderer : Renderer
{
    /// <summary>Into how many pictures the texture is cut, along each of its sides.</summary>
    public int FramesPerSide { get; set; } = 1;

    /// <summary>Everywhere: each billboard is culled by itself.</summary>
    public override Bounds Bounds => new(Vector3.Zero, new Vector3(1e6f));

    /// <summary>
    /// Appends what is to be drawn now. Called for every view that is drawn, and never with no window.
    /// </summary>
    public abstract void Collect(List<Billboard> billboards);
}

/// <summary>One square of a <see cref="BillboardRenderer"/>.</summary>
/// <param name="Position">Its middle, in the world.</param>
/// <param name="Size">Its side, in metres.</param>
/// <param name="Roll">Degrees about the line of sight.</param>
/// <param name="Streak">When not zero, it is drawn out along this vector, as a spark is, and not rolled.</param>
/// <param name="Frame">Which picture of the texture it shows, in rows from the bottom left.</param>
public readonly record struct Billboard(
    Vector3 Position, float Size, Color Color, float Roll = 0f, Vector3 Streak = default, int Frame = 0);
