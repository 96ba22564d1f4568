namespace Karvelo.Content.CarBuilding;

/// <summary>
/// Solid parts that follow the bodywork: bumpers, splitters, scoops, rails and the cars' own spoilers.
/// </summary>
internal static class Mouldings
{
    /// <summary>A bumper wrapped round an end, out to so many metres from its middle.</summary>
    public static Detail Bumper(
        Sight end, Swatch swatch, float height, float reach, float thickness = 0.09f, float depth = 0.06f) => car =>
    {
        Vector2[] profile = Outlines.Of((-0.7f, -0.5f), (0.8f, -0.42f), (1f, 0.2f), (0.6f, 0.5f), (-0.7f, 0.5f));
        Vector2[] sized = Array.ConvertAll(profile, point => point * new Vector2(depth, thickness));

        Wrap(car.Half().Paint(swatch), car.Surface, end, height, reach, sized);
        car.Surface.BumperDepth[end] = depth;
    };

    /// <summary>A thin blade along the foot of an end.</summary>
    public static Detail Splitter(Sight end, float reach, float depth = 0.07f) => car => Wrap(
        car.Half().Paint(Swatch.Black),
        car.Surface,
        end,
        (end == Sight.Nose ? car.Design.Body.Nose : car.Design.Body.Tail).Foot,
        reach,
        Outlines.Of((-0.04f, -0.025f), (depth, -0.025f), (depth, -0.008f), (-0.04f, 0.02f)));

    /// <summary>
    /// Sweeps a profile of (out from the skin, up), given from below to above, round the right half of an end.
    /// </summary>
    public static void Wrap(
        MeshBuilder mesh, CarSurface surface, Sight end, float height, float reach, Vector2[] profile)
    {
        const int Samples = 14;

        List<SkinPoint> path = Rim.Simplified(
            [.. Enumerable.Range(0, Samples + 1).Select(i => surface.BodySkin.At(end, reach * i / Samples, height))],
            tolerance: 0.012f);
        Vector2[] clockwise = end == Sight.Nose ? profile : [.. profile.Reverse()];

        Vector3[][] rings =
        [
            .. path.Select(point => clockwise
                .Select(at => point.Position + point.Normal.Flat.Normalized * at.X + Vector3.Up * at.Y)
                .ToArray()),
        ];

        mesh.Loft(rings, closed: false, creaseDegrees: 60f).Face([.. rings[^1].Reverse()]);
    }

    /// <summary>Upright fins under the tail.</summary>
    public static Detail Diffuser(float top, params float[] across) => car =>
    {
        foreach (float x in across)
        {
            Vector3 high = car.Surface.Skin.At(Sight.Behind, x, top).Position;
            float foot = car.Design.Body.Tail.Foot - 0.015f;

            car.Half().Paint(Swatch.Black)
                .ExtrudeAcross(
                    Outlines.Of(
                        (high.Z + 0.05f, top),
                        (high.Z - 0.015f, top - 0.03f),
                        (high.Z, foot),
                        (high.Z + 0.45f, foot - 0.03f)),
                    x - 0.008f,
                    x + 0.008f);
        }
    };

    /// <summary>An air scoop on the centre line, with its mouth at the first z.</summary>
    public static Detail Scoop(float mouth, float end, float halfWidth, float height) => car =>
    {
        MeshBuilder mesh = car.Whole(car.Skin.Find(Sight.Top, new Vector2(0f, mouth)).Facet.Panel);
        Vector3[] front = Slice(mouth, 1f, 1f);
        Vector3[][] slices = [Slice(end, 0.8f, 0.05f), Slice(float.Lerp(mouth, end, 0.4f), 1f, 0.85f), front];

        mesh.Paint(Swatch.Paint).Loft(mouth > end ? slices : [.. slices.Reverse()], closed: false, creaseDegrees: 70f);
        mesh.Paint(Swatch.Shadow).Face(mouth > end ? [.. front.Reverse()] : front);

        Vector3[] Slice(float z, float width, float rise)
        {
            (float x, float y) = (halfWidth * width, car.Surface.Skin.At(Sight.Top, 0f, z).Position.Y);
            float foot = car.Surface.Skin.At(Sight.Top, x, z).Position.Y - 0.006f;
            return
            [
                new(-x, foot, z),
                new(-x * 0.8f, y + height * rise, z),
                new(x * 0.8f, y + height * rise, z),
                new(x, foot, z),
            ];
        }
    };

    /// <summary>Luggage rails along the roof.</summary>
    public static Detail RoofRails(Swatch swatch, float across, float front, float rear) => car =>
    {
        const float Height = 0.055f;

        car.Half().Paint(swatch).Tube(
            [
                On(front, -0.01f),
                On(front - 0.12f, Height),
                On((front + rear) / 2f, Height),
                On(rear + 0.12f, Height),
                On(rear, -0.01f),
            ],
            radius: 0.018f, sides: 4);

        Vector3 On(float z, float above) => car.Surface.Skin.At(Sight.Top, across, z).Position + Vector3.Up * above;
    };

    /// <summary>A bar through points given in the car's own space, on both sides.</summary>
    public static Detail Bar(Swatch swatch, float radius, params Vector3[] path) => car =>
        car.Half().Paint(swatch).Tube(Outlines.Rounded(path, radius * 4f), radius, sides: 5);

    /// <summary>A box in the car's own space, on both sides.</summary>
    public static Detail Block(Swatch swatch, Vector3 center, Vector3 size, float bevel = 0f) => car =>
        car.Half().Paint(swatch).Box(center, size, bevel);

    /// <summary>A thin upright plate along the centre line, given as a side view of (z, y).</summary>
    public static Detail Fin(CarPanel panel, params (float Z, float Y)[] sideView) => car =>
        car.Whole(panel).Paint(Swatch.Paint).ExtrudeAcross(Outlines.Of(sideView), -0.012f, 0.012f);

    /// <summary>Sails that carry the cabin's sides on down to a point of the deck.</summary>
    public static Detail Buttress(float across, float end) => car =>
    {
        const float Thickness = 0.07f;

        Hull cabin = car.Surface.Cabin;
        Index pillar = ^(cabin.StepsAcross + cabin.CornerSteps * 2 + 1);
        Vector3[] side =
            [.. Enumerable.Range(0, cabin.Rings.Count).Reverse().Select(ring => cabin.Ring(ring)[pillar].Position)];
        Vector3 inner = side[0] - Vector3.Right * Thickness;
        Vector3[] root = [inner with { Y = side[^1].Y }, inner, .. side];

        float deck = car.Surface.DeckHeight(across, end) - 0.004f;
        Vector3[] tip = Array.ConvertAll(root, point => new Vector3(across + (point.X - side[0].X) * 0.5f, deck, end));
        car.Half().Paint(Swatch.Paint).Loft([tip, root], closed: false, creaseDegrees: 40f);
    };

    /// <summary>The hull of a tracked vehicle, between its belts.</summary>
    public static Detail Belly(float halfWidth, float foot) => car =>
    {
        const float RampMetres = 0.55f;

        (float front, float rear, float top) =
            (car.Design.Body.Nose.At - 0.14f, car.Design.Body.Tail.At + 0.12f, car.Surface.Sill);
        car.Whole().Paint(Swatch.ShadedPaint).ExtrudeAcross(
            Outlines.Of((front, top), (front - RampMetres, foot), (rear + RampMetres / 2f, foot), (rear, top)),
            -halfWidth,
            halfWidth);
    };

    /// <summary>The car's own spoiler.</summary>
    public static Detail Spoiler(Action<MeshBuilder, SpoilerSeat> build) =>
        car => build(car.StockSpoiler, new SpoilerSeat(car.Surface));
}
