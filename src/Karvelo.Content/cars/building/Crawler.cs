/*
 * Wraps one closed belt round the front and rear wheel and returns it with a single roller mesh
 * and the places where that roller stands. Belt and rollers take their size from the front wheel;
 * the rear wheel gives only its centre. The belt is laid out in side view, with z and y as a
 * Vector2, until At turns each point into car coordinates.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>Builds a caterpillar track round a design's front and rear wheel, with rollers between them.</summary>
internal static class Crawler
{
    private const float BeltThickness = 0.045f;
    private const float MetresPerRepeat = 0.2f;
    /// <summary>
    /// Counts the gaps: Build places one roller more, at 0, 1/3, 2/3 and 1 of the way from front to
    /// rear.
    /// </summary>
    private const int Rollers = 3;
    private const int BendSteps = 6;

    public static CrawlerTracks Build(CarSurface surface)
    {
        (WheelPlace front, WheelPlace rear) = (surface.FrontWheel, surface.RearWheel);
        // Less the belt's thickness, so that the rollers bear on its inner face.
        float radius = front.Radius - BeltThickness;

        return new CrawlerTracks(
            Belt(front, rear),
            MetresPerRepeat,
            Roller(),
            [
                .. Enumerable.Range(0, Rollers + 1).Select(i => new WheelPlace(
                    Vector3.Lerp(front.Center, rear.Center, i / (float)Rollers), radius, front.Width * 0.8f)),
            ]);
    }

    private static Mesh Belt(WheelPlace front, WheelPlace rear)
    {
        Vector2[] outer = Loop(front.Radius);
        Vector2[] inner = Loop(front.Radius - BeltThickness);
        (float left, float right) = (front.Center.X - front.Width / 2f, front.Center.X + front.Width / 2f);

        var mesh = new MeshBuilder { TextureMetres = MetresPerRepeat };
        mesh.Loft([.. outer.Select((top, i) =>
            new[] { At(left, inner[i]), At(left, top), At(right, top), At(right, inner[i]) })]);

        // Every face shows the belt's picture once across.
        return mesh
            .Change(vertex => vertex with { Uv = new(Maths.InverseLerp(left, right, vertex.Position.X), vertex.Uv.Y) })
            .ToMesh("Belt");

        // Runs from the top of the front wheel round its front, back along the bottom, up behind
        // the rear wheel and on to its starting point, which closes the belt. Both loops need
        // equally many points, since the loft pairs them by index.
        Vector2[] Loop(float radius) =>
        [
            .. Outlines.Arc(new Vector2(front.Center.Z, front.Center.Y), radius, 90f, -90f, BendSteps),
            .. Outlines.Arc(new Vector2(rear.Center.Z, rear.Center.Y), radius, -90f, -270f, BendSteps),
            new(front.Center.Z, front.Center.Y + radius),
        ];

        static Vector3 At(float x, Vector2 sideView) => new(x, sideView.Y, sideView.X);
    }

    /// <summary>Of unit radius and width, round the x axis.</summary>
    private static Mesh Roller()
    {
        const int Sides = 12;
        const int Holes = 5;

        MeshBuilder mesh = CarBuilder.Unpatterned();
        using MeshBuilder.Scope scope = mesh.At(Vector3.Zero, Rotations.Euler(0f, 0f, -90f));

        mesh.Paint(Swatch.Black).Lathe(Outlines.Of((0f, -0.5f), (1f, -0.5f), (1f, 0.5f), (0.84f, 0.5f)), Sides);
        mesh.Paint(Swatch.Fixed(0x6B6F66, Finish.Plastic))
            .Lathe(Outlines.Of((0.84f, 0.5f), (0.74f, 0.36f), (0f, 0.36f)), Sides);
        mesh.Paint(Swatch.Steel).Lathe(Outlines.Of((0.24f, 0.36f), (0.17f, 0.56f), (0f, 0.56f)), sides: 6);

        foreach (Vector2 place in Outlines.Circle(0.5f, Holes))
        {
            // The holes are flat faces lying 0.015 in front of the dish at 0.36, which would
            // otherwise hide them.
            mesh.Paint(Swatch.Shadow)
                .Face([.. Outlines.Circle(0.13f, 5).Select(point => (place + point).AtHeight(0.375f))]);
        }

        return mesh.ToMesh("Roller");
    }
}
