namespace Karvelo.Game;

/// <summary>The tag that floats over one other car.</summary>
public sealed class UIIngamePlayerIconsElement : Component
{
    public Entity car = null!;

    /// <summary>From the car to the point in the world that the tag stands on.</summary>
    public Vector3 offset;

    /// <summary>In metres from the player's car; infinite while the car is behind the camera.</summary>
    public float distance;

    public CarHealth h = null!;
    public Image img = null!;
    public Label txtName = null!;
    public Label? txtDistance;
}
