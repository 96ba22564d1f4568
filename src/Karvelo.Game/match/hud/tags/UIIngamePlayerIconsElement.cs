namespace Karvelo.Game;

/// <summary>The tag that floats over one other car.</summary>
public sealed class UIIngamePlayerIconsElement : Component
{
    public Entity car = null!;

    /// <summary>From the car to the point in the world that the tag stands on.</summary>
    public Vector3 offset;

    public CarHealth h = null!;
    public Image img = null!;
    public Label txtName = null!;
    public Label? txtDistance;
}
