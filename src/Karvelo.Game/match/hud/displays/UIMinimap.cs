namespace Karvelo.Game;

/// <summary>
/// The radar: the player in the middle and the others around, a canvas unit to the metre. It doesn't turn; the world's
/// z runs to its right and the world's x down.
/// </summary>
public sealed class UIMinimap : Component
{
    private const float HideShareOfRadius = 1.1f;
    private const float SmallestIconScale = 0.1f;

    /// <summary>The player's arrow. Like the icons, it points right until it is turned.</summary>
    public Image player = null!;

    public Entity? playerTransform;
    public Template carIconPrefab = null!;

    /// <summary>All that is seen of the radar.</summary>
    public Entity map = null!;

    private static UIMinimap? instance;

    private readonly List<MinimapCar> cars = [];
    private Vector3 centre;

    public static UIMinimap? I => Scene.Find(ref instance);

    /// <summary>The radius.</summary>
    private float size => Entity.Rect.Size.X / 2;

    private float hideDistance => size * HideShareOfRadius;

    /// <summary>Where an offset in the world lies on the radar.</summary>
    public static Vector2 OnRadar(Vector3 offset) => new(offset.Z, -offset.X);

    public void SetPlayerTransform(Entity p) => playerTransform = p;

    public void AddCar(Entity t)
    {
        Entity icon = carIconPrefab.Instantiate(player.Entity.Parent);
        icon.SiblingIndex = player.Entity.SiblingIndex;
        cars.Add(new MinimapCar(t, icon.Require<Image>()));
    }

    public void ReplaceCar(Entity oldT, Entity newT)
    {
        if (cars.FindIndex(car => car.t == oldT) is >= 0 and var index)
        {
            cars[index] = cars[index] with { t = newT };
        }
    }

    public Image? IconOf(Entity t) => cars.Find(car => car.t == t).i;

    public void SetIconColor(Entity t, Color c) => cars.FindAll(car => car.t == t).ForEach(car => car.i.Color = c);

    public void Toggle(bool b) => map.SetActive(b);

    protected override void OnWake() => instance = this;

    protected override void OnUpdate()
    {
        if (playerTransform.Exists())
        {
            centre = playerTransform.Position;
            player.Rect.Angle = -playerTransform.EulerAngles.Y;
        }

        foreach ((Entity car, Image icon) in cars)
        {
            Vector2 place = OnRadar(car.Position - centre);
            float distance = place.Length();

            icon.Entity.SetActive(car.Exists() && distance < hideDistance);
            icon.Rect.Scale = Maths.Lerp(1, SmallestIconScale, (distance - size) / (hideDistance - size));
            icon.Rect.Position = distance > size ? place * (size / distance) : place;
            icon.Rect.Angle = -car.EulerAngles.Y;
        }
    }

    private readonly record struct MinimapCar(Entity t, Image i);
}
