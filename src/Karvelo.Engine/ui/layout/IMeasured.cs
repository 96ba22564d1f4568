namespace Karvelo.Engine;

/// <summary>A component whose content has a size of its own, which a layout group can make room for.</summary>
public interface IMeasured
{
    /// <summary>The size that it wants at a width, in canvas units; a width of 0 sets no limit.</summary>
    Vector2 Measure(float width);
}
