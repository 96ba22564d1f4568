namespace Karvelo.Content.CarBuilding;

/// <summary>Lamps that stand out from the bodywork.</summary>
internal static class Lamps
{
    private const int Sides = 12;

    /// <summary>A round lamp in a ring, on a pod that runs back into the body.</summary>
    /// <param name="follow">From 0, looking straight along the car, to 1, lying flat on the surface.</param>
    public static Detail Round(
        Sight sight,
        Swatch lens,
        float across,
        float up,
        float radius,
        Swatch? ring = null,
        float follow = 0.3f) => car =>
    {
        SkinPoint place = car.Surface.Skin.At(sight, across, up);
        Vector3 facing = Vector3.Lerp(sight.Outward, place.Normal, follow).Normalized;
        float tilt = Vector3.Cross(facing, place.Normal.Normalized).Length();
        CarPanel panel = car.Skin.Find(sight, new Vector2(across, up)).Facet.Panel;

        AddRound(
            car.Half(panel),
            car.Half(panel, isGlass: true),
            place.Position + facing * (0.012f + radius * tilt * 0.8f),
            facing,
            radius,
            lens,
            ring ?? Swatch.Chrome,
            podLength: 0.03f + radius * tilt * 3.5f,
            pod: tilt > 0.3f ? Swatch.Paint : null);
    };

    /// <summary>A round lamp anywhere: its ring and pod go into one mesh, its lens into another.</summary>
    public static void AddRound(
        MeshBuilder solid, MeshBuilder glass, Vector3 center, Vector3 facing, float radius, Swatch lens, Swatch ring,
        float podLength, Swatch? pod = null)
    {
        Quaternion rotation = Rotations.Look(facing);
        float outer = radius * 1.16f;

        using (solid.At(center, rotation * Rotations.Euler(90f, 0f, 0f)))
        {
            solid.Paint(pod ?? ring).Lathe(Outlines.Of((outer, -podLength), (outer, -0.004f)), Sides);
            solid.Paint(ring).Lathe(Outlines.Of((outer, -0.004f), (radius * 0.97f, 0.005f)), Sides);
        }

        using MeshBuilder.Scope scope = glass.Paint(lens).At(center, rotation);
        int middle = Corner(Vector2.Zero, bulge: radius * 0.25f);
        int[] rim = [.. Outlines.Circle(1f, Sides).Select(way => Corner(way, bulge: 0f))];

        for (int i = 0; i < Sides; i++)
        {
            glass.Join(middle, rim[(i + 1) % Sides], rim[i]);
        }

        int Corner(Vector2 way, float bulge) => glass.Vertex(
            new Vector3(way * radius, bulge),
            new Vector3(way * 0.5f, 1f),
            LampAtlas.Uv(lens.Picture!.Value, (way + Vector2.One) / 2f));
    }

    /// <summary>Headlamps under flaps in the wings, hinged at their rear edge. The area is drawn from above.</summary>
    public static Detail Popup(Area flap) => car =>
    {
        const int RaisedDegrees = -42;

        List<Facet> lid = car.Skin.Cut(Stencil.Of(Sight.Top, flap.Outline));
        car.Lay(lid.Select(facet => facet.Moved(point => point.Lifted(-0.012f)) with { Swatch = Swatch.Shadow }));
        lid.ForEach(facet => facet.Panel = CarPanel.PopupLamps);
        car.Border(lid, Swatch.Seam, width: 0.009f);

        Vector3 hinge = Corner(flap.Across.From, flap.Up.From) with { X = 0f };
        car.PopupLamps = new PopupLamps(hinge, RaisedDegrees);

        // The lamp's face hangs from the flap's front edge so that it stands upright when raised.
        (Vector3 inner, Vector3 outer) = (Corner(flap.Across.From, flap.Up.To), Corner(flap.Across.To, flap.Up.To));
        Quaternion raise = Rotations.Euler(RaisedDegrees, 0f, 0f);
        Vector3 drop = raise.Inverted * Vector3.Down * ((hinge + raise * (inner - hinge)).Y - inner.Y - 0.02f);

        car.Half(CarPanel.PopupLamps).Paint(Swatch.Black)
            .Triangle(inner, Corner(flap.Across.From, flap.Up.From), inner + drop)
            .Triangle(outer, outer + drop, Corner(flap.Across.To, flap.Up.From))
            .Quad(outer + drop, outer, inner, inner + drop);

        Vector3 proud = raise.Inverted * Vector3.Forward * 0.004f;
        car.Half(CarPanel.PopupLamps, isGlass: true).Paint(Swatch.SquareHeadlamp).Quad(
            outer + drop * 0.75f + proud,
            outer + drop * 0.08f + proud,
            inner + drop * 0.08f + proud,
            inner + drop * 0.75f + proud,
            LampAtlas.UvOf(LampCell.SquareHeadlamp));

        Vector3 Corner(float x, float z) => car.Surface.Skin.At(Sight.Top, x, z).Above(-0.003f);
    };
}
