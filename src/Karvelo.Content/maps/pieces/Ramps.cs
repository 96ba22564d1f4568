namespace Karvelo.Content;

/// <summary>Things to jump from. Each is driven along +z.</summary>
public static class Ramps
{
    private const float Buried = -0.12f;

    /// <summary>A steel ramp that curves up to its lip. Its foot is at the origin.</summary>
    public static Piece Kicker(float width, float length, float height)
    {
        const int Steps = 4;
        const float Curve = 1.45f;

        return Of(width, Surfaces.Steel, Skins.Hazard,
        [
            new(-0.6f, Buried),
            .. Enumerable.Range(1, Steps)
                .Select(i => new Vector2(length * i / Steps, height * MathF.Pow((float)i / Steps, Curve))),
        ]);
    }

    /// <summary>Up, along a level top and down again, centred on the origin.</summary>
    public static Piece TableTop(float width, float slopeDegrees, float height, float top, Surface surface)
    {
        float run = (height - Buried) / MathF.Tan(slopeDegrees * Maths.DegreesToRadians);
        return Of(width, surface, Skins.Concrete,
            Outlines.Of((-top / 2 - run, Buried), (-top / 2, height), (top / 2, height), (top / 2 + run, Buried)));
    }

    /// <summary>A round hump that can be taken from any side.</summary>
    public static Piece Mound(float radius, float height, Surface surface)
    {
        const int Sides = 14;

        var mound = new Piece();
        Vector2[] profile = Outlines.Of(
            (radius, Buried), (radius * 0.72f, height * 0.35f), (radius * 0.3f, height * 0.92f), (0, height));
        MeshBuilder top = mound.Body(surface.Skin, surface.Tint).Lathe(profile, Sides)
            .Change(vertex => vertex with { Uv = vertex.Position.XZ / surface.Skin.Metres });

        mound.Solids.Add(Solid.Of(top, surface));
        return mound;
    }

    /// <summary>Four steel ramps back to back, with a striped top.</summary>
    public static Piece Pyramid(float side, float height)
    {
        const float TopShare = 0.25f;

        static Vector3[] Square(float width, float up) =>
            [.. Outlines.Rectangle(width, width).Reverse().Select(corner => corner.AtHeight(up))];

        var pyramid = new Piece();
        MeshBuilder slopes = pyramid.Body(Surfaces.Steel.Skin)
            .Loft([Square(side, Buried), Square(side * TopShare, height)], creaseDegrees: 0);
        pyramid.Body(Skins.Hazard)
            .Loft(
                [
                    Square(side, Buried + 0.03f),
                    Square(side * 0.8f, float.Lerp(Buried, height, 0.2f / (1 - TopShare)) + 0.03f),
                ],
                creaseDegrees: 0);
        MeshBuilder top = pyramid.Body(Skins.Hazard).Lid(Vector3.Up * height, new Vector2(side * TopShare));

        pyramid.Solids.AddRange(Solid.Of(slopes, Surfaces.Steel), Solid.Of(top, Surfaces.Steel));
        return pyramid;
    }

    /// <summary>A deck that follows a side view of (z, y), with walls down to the ground.</summary>
    public static Piece Of(float width, Surface surface, Skin walls, Vector2[] sideView)
    {
        const float Footing = -0.6f;

        static Vector3 At(Vector2 point, float x) => new(x, point.Y, point.X);
        (float half, Vector2 end) = (width / 2, sideView[^1]);
        var ramp = new Piece();

        MeshBuilder deck = ramp.Body(surface.Skin, surface.Tint);
        deck.Loft([.. sideView.Select(point => new[] { At(point, -half), At(point, half) })], closed: false);

        MeshBuilder sides = ramp.Body(walls);
        Vector2[] flank = [.. sideView, end with { Y = Footing }, sideView[0] with { Y = Footing }];
        sides.BothSides(() => sides.Face([.. flank.Select(point => At(point, half))]));
        sides.Face(
            At(end with { Y = Footing }, half), At(end, half), At(end, -half), At(end with { Y = Footing }, -half));

        // The walls count as ground too: a car that lands across an edge must be able to drive off it.
        ramp.Solids.Add(Solid.Of(deck, surface));
        ramp.Solids.Add(Solid.Of(sides, surface));
        return ramp;
    }
}
