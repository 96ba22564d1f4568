/*
 * Renders views of the loaded scene from freely chosen eyes, either as plain snapshots or as maps
 * with marks painted on. The static views picture the scene as it stands and move no time on.
 * Poster first plays the match until the cars stand well for a picture, then works out the eye and
 * target from their positions and hands them to View. It therefore needs a match already entered
 * on the track it is given.
 */
using Karvelo.Content;

namespace Karvelo.Playtest;

/// <summary>Takes pictures of the running match from where the game has no camera.</summary>
public sealed class Photographer(PlayedGame game)
{
    private const int Width = Display.DefaultWidth;
    private const int Height = Display.DefaultHeight;

    /// <summary>Another car for each track, so that the menus show the whole fleet.</summary>
    public static int CarFor(MatchChoice choice)
    {
        int[] cars = choice.Mode switch
        {
            UtilityData.SceneMode.Demolition => [4, 2, 10, 6, 3],
            UtilityData.SceneMode.Racing => [4, 6, 1, 8, 10, 11, 5, 8, 9, 3],
            _ => [6, 8, 10, 5, 9],
        };

        // The remainder keeps the index within the list when there are more tracks than cars:
        // racing track 12 gives 12 % 10 = 2, which is car 1.
        return cars[choice.Track % cars.Length];
    }

    public static Texture View(Vector3 eye, Vector3 target, float fieldOfView, int enlargement = 1)
    {
        // The snapshot takes angles, not a target, so the line of sight is turned into pitch and
        // yaw. Enlargement adds pixels without widening the view.
        Vector3 angles = Rotations.Look(target - eye).EulerAngles;
        return new Snapshot(Width * enlargement, Height * enlargement)
        {
            Eye = eye,
            Pitch = angles.X,
            Yaw = angles.Y,
            FieldOfView = fieldOfView,
        }.OfScene();
    }

    /// <summary>North is up.</summary>
    public static Texture FromAbove(Rect area) => new Snapshot(Width, Height)
    {
        Eye = area.Center.AtHeight(130),
        Pitch = 90,
        Yaw = 0,
        OrthographicSize = Height / 2 / PixelsPerMetre(area),
    }.OfScene();

    /// <summary>
    /// With the route as its author sees it, or an arena's roam points, and the places where cars start.
    /// </summary>
    public static Texture FromAbove(TrackPlan plan)
    {
        const float Margin = 25;
        const float MarkRadius = 1.5f;

        Rect area = plan.Line.Extent.Grown(Margin);
        // A track without a RaceTrack, such as an arena may be, starts from an empty sketch, so
        // that the spots below still have somewhere to go.
        RouteSketch sketch = TrackLoader.I!.currentTrack.pathContainer.Get<RaceTrack>()?.Sketch() ?? new RouteSketch();
        sketch.Spheres.AddRange(plan.Spawns.Select(spot => (spot.Position, MarkRadius, Color.Yellow)));
        sketch.Spheres.AddRange(
            ((plan as ArenaPlan)?.RoamPoints ?? []).Select(point => (point, MarkRadius, Color.Green)));

        float scale = PixelsPerMetre(area);
        // Metres from the middle of the area become pixels from the middle of the picture. The
        // second axis is negated because pictures count downward: at 4 pixels per metre, a point
        // 10 m north lands 40 pixels above the middle.
        Vector2 OnPicture(Vector3 point) =>
            new Vector2(Width, Height) / 2 + (point.XZ - area.Center) * new Vector2(scale, -scale);

        using var painter = new Painter(Width, Height);
        painter.Picture(FromAbove(area), new Rect(0, 0, Width, Height));
        sketch.Lines.ForEach(line => painter.Line([OnPicture(line.From), OnPicture(line.To)], 1.5f, line.Color));
        foreach ((Vector3 centre, float radius, Color color) in sketch.Spheres)
        {
            painter.Circle(OnPicture(centre).X, OnPicture(centre).Y, radius * scale, Brush.Outline(color, 1.2f));
        }

        return painter.ToTexture();
    }

    /// <summary>The picture that sells a track in the menu: cars in action, above the caption along its foot.</summary>
    public Texture Poster(MapPlan map, TrackPlan? track)
    {
        const int Enlargement = 2;
        const float FieldOfView = 44;

        Quality.Current = Quality.High;
        (Vector3 eye, Vector3 target) = track switch
        {
            CircuitPlan circuit => AheadOfThePack(circuit),
            ArenaPlan => BesideTheFirstClash(),
            _ => map.Postcard,
        };

        // The view is rendered at twice the width and height and drawn into a picture of normal
        // size, which smooths its edges.
        using var painter = new Painter(Width, Height);
        painter.Picture(View(eye, target, FieldOfView, Enlargement), new Rect(0, 0, Width, Height));
        return painter.ToTexture();
    }

    /// <summary>
    /// The tighter direction decides, so the whole area fits. For a picture of 1000 by 500 pixels
    /// and an area of 200 by 50 m, that is min(5, 10) = 5. The snapshot and the marks painted over
    /// it share this scale and would drift apart otherwise.
    /// </summary>
    private static float PixelsPerMetre(Rect area) => MathF.Min(Width / area.Width, Height / area.Height);

    private (Vector3 Eye, Vector3 Target) AheadOfThePack(CircuitPlan circuit)
    {
        // Looked up afresh at each call, because the lead can change while the race is played.
        CompetitorRace Leader() => Scene.FindAll<CompetitorRace>().MaxBy(racer => racer.totalDistance)!;

        game.LetComputerDrive();
        game.WaitForGo();
        game.WaitUntil(() => Leader().totalDistance > circuit.PosterDistance, seconds: 120);

        Entity car = Leader().Entity;
        Station station = circuit.Line.Nearest(car.Position.XZ);
        // A car to the right of the line gives a positive dot product and so -1, which turns side
        // to the left, back toward the line.
        float inward = -Maths.Sign(Vector3.Dot(car.Position - station.Position, station.Right));
        Vector3 side = station.Right * inward;
        // The eye stands 7.5 m in front of the leader and looks back, aiming 1.6 m beside the car
        // so that there is room for the pack behind it.
        return (
            car.Position + car.Forward * 7.5f + side * 3.2f + Vector3.Up * 1.5f,
            car.Position + side * 1.6f + Vector3.Up * 1.05f);
    }

    private (Vector3 Eye, Vector3 Target) BesideTheFirstClash()
    {
        const float ClashMetres = 5.2f;
        const float ClearMetres = 9.5f;

        // Closest pairs each car with the later ones only, so five cars give ten pairs. It needs
        // at least two cars, as the smallest of no pairs throws.
        List<Entity> cars = [.. Scene.FindAll<VKT_CarControllerV3>().Select(car => car.Entity)];
        (Vector3 A, Vector3 B) Closest() => cars
            .SelectMany((car, i) => cars.Skip(i + 1).Select(other => (A: car.Position, B: other.Position)))
            .MinBy(pair => Vector3.Distance(pair.A, pair.B));

        game.LetComputerDrive();
        game.WaitForGo();
        game.Wait(3);
        game.PlayUntil(() => Vector3.Distance(Closest().A, Closest().B) < ClashMetres && IsUnhidden(), seconds: 60);
        game.Wait(0.2f);
        return (Eye(), (Closest().A + Closest().B) / 2 + Vector3.Up * 1.3f);

        // On the side of the two cars that the sun is on.
        Vector3 Eye()
        {
            (Vector3 a, Vector3 b) = Closest();
            // The cross product with up gives the level direction at right angles to the line
            // between the cars, so both are seen from the side.
            Vector3 across = Vector3.Cross(Vector3.Up, b - a).Flat.Normalized;
            across *= Maths.Sign(Vector3.Dot(across, Lighting.Current.TowardSun));
            return (a + b) / 2 + across * 10 + Vector3.Up * 1.7f;
        }

        // The eye is 10 m from the middle of the pair. Cars 5 m apart on level ground are then
        // about 10.3 m from it and pass, so this holds out for other cars too near the eye.
        bool IsUnhidden() => cars.TrueForAll(car => Vector3.Distance(car.Position, Eye()) > ClearMetres);
    }
}
