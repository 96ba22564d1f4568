/*
 * Creates a tag for a car in AddCar, moves and measures the listed tags after the cameras in
 * OnLateUpdate, and drops a tag in RemoveCar. The subclass's UpdateIndicator runs once the tag's
 * distance is known and decides what is visible. The indicators list doubles as the drawing order,
 * farthest first, and is put right a little in each frame.
 */
namespace Karvelo.Game;

/// <summary>Keeps a tag over every other car. Each mode decides what its tags show.</summary>
public abstract class UIIngamePlayerIconsBase : Component
{
    public const float nameDisableDistance = 30; // metres
    public const float iconDisableDistance = 60; // metres

    private const float FollowRate = 30; // a second

    public Template indicatorPrefab = null!;
    public readonly List<UIIngamePlayerIconsElement> indicators = [];

    private static UIIngamePlayerIconsBase? instance;

    public static UIIngamePlayerIconsBase? I => Scene.Find(ref instance);

    /// <summary>After the cameras, so that a tag never lags behind its car.</summary>
    public override int Order => 500;

    public void AddCar(Entity t, Vector3 offset)
    {
        // At this setting no tag is made, so a later RemoveCar for the car simply finds nothing.
        if (Utility.I.graphicsQuality == Utility.GraphicsQuality.UltraLow)
        {
            return;
        }

        var tag = indicatorPrefab.Instantiate(Entity).Require<UIIngamePlayerIconsElement>();
        tag.txtName.Text = t.Require<PlayerBase>().playerName;
        tag.car = t;
        tag.offset = offset;
        tag.h = t.Require<CarHealth>();
        // The race's UpdateIndicator does not touch the image, nor the arena's the distance label,
        // so what is switched off here stays off.
        tag.img.Enabled = UtilityData.sceneMode == UtilityData.SceneMode.Demolition;
        tag.txtDistance?.Enabled = UtilityData.sceneMode == UtilityData.SceneMode.Racing;
        indicators.Add(tag);
    }

    public void RemoveCar(Entity car)
    {
        if (indicators.Find(tag => tag.car == car) is { } found)
        {
            found.Entity.SetActive(false);
            indicators.Remove(found);
        }
    }

    protected abstract void UpdateIndicator(UIIngamePlayerIconsElement tag);

    protected override void OnLateUpdate()
    {
        if (PlayerCameraManager.I?.ActiveCam is not { } camera || UtilityData.playerTransform is not { } player)
        {
            return;
        }

        foreach (UIIngamePlayerIconsElement tag in indicators)
        {
            Vector3 seen = camera.WorldToViewport(tag.car.Position + tag.offset);
            // A point behind the camera has no sensible place on the screen. The tag stays where
            // it was, and its infinite distance fails the subclasses' "less than" tests, which
            // hides it.
            if (seen.Z > 0)
            {
                UiRect rect = tag.Entity.Rect;
                rect.AnchorAt(Swing(rect.AnchorMin, new Vector2(seen.X, seen.Y), FollowRate * Clock.Delta));
            }

            tag.distance = seen.Z > 0 ? Vector3.Distance(tag.car.Position, player.Position) : float.PositiveInfinity;
            UpdateIndicator(tag);
        }

        BringNearerToFront();
    }

    /// <summary>One pass of a sort a frame, which keeps up with cars that change places.</summary>
    private void BringNearerToFront()
    {
        // Distances 10, 40, 20 become 40, 20, 10 in one pass, but 10, 20, 40 become 20, 40, 10 and
        // need another frame.
        for (int i = 1; i < indicators.Count; i++)
        {
            if (indicators[i].distance > indicators[i - 1].distance)
            {
                indicators[i].Entity.SiblingIndex = indicators[i - 1].Entity.SiblingIndex;
                (indicators[i], indicators[i - 1]) = (indicators[i - 1], indicators[i]);
            }
        }
    }

    /// <summary>Blends two vectors by their angles and their lengths.</summary>
    private static Vector2 Swing(Vector2 from, Vector2 to, float share)
    {
        // Halfway from (1, 0) to (0, 1) this gives 45 degrees at length 1, about (0.71, 0.71),
        // where a straight blend would give (0.5, 0.5).
        float angle = Maths.LerpAngle(Bearing(from), Bearing(to), share) * Maths.DegreesToRadians;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Maths.Lerp(from.Length(), to.Length(), share);

        static float Bearing(Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Maths.RadiansToDegrees;
    }
}
