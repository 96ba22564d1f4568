/*
 * Finds the rear edge that a spoiler stands on and builds lips and wings there. The constructor
 * chooses roof or deck first, as the edge, span and leg position all follow from it. AddLip and
 * AddWing then add to the caller's mesh, working on the right half and mirroring what does not
 * cross the middle. On gives them the height of the surface under each foot.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>The edge that a car's spoilers stand on: that of its deck or, with a hatch, of its roof.</summary>
internal sealed class SpoilerSeat
{
    private readonly CarSurface surface;
    private readonly SkinPoint[] edge;

    public SpoilerSeat(CarSurface surface)
    {
        this.surface = surface;
        IsOnRoof = surface.Design.Opening.Kind == OpeningKind.Hatch;

        Hull hull = IsOnRoof ? surface.Cabin : surface.Body;
        // A ring ends at the middle of the tail, so its last points are reversed to run from the
        // middle out to the bend of the rear corner. Thus edge[0] is central and edge[^1]
        // outermost.
        edge = [.. hull.Ring(^1)[^(hull.StepsAcross + hull.CornerSteps + 1)..].Reverse()];
        HalfSpan = IsOnRoof ? edge[^1].Position.X + 0.1f : surface.HalfWidth(edge[^1].Position.Z) - 0.06f;

        RearOpening opening = surface.Design.Opening;
        // Beside a tailgate the legs stand just outside the opening. Otherwise they stay within
        // its edge and within 0.6 of the span: an opening of 0.6 and a HalfSpan of 0.8 give 0.48,
        // not 0.53.
        LegX = opening.Kind == OpeningKind.Tailgate
            ? opening.HalfWidth + 0.03f
            : MathF.Min(opening.HalfWidth - 0.07f, HalfSpan * 0.6f);
    }

    public bool IsOnRoof { get; }

    /// <summary>Of a wing as wide as the car is there.</summary>
    public float HalfSpan { get; }

    public float LegX { get; }

    /// <summary>A raised lip along the edge.</summary>
    public void AddLip(MeshBuilder mesh, float height, float length, float overhang)
    {
        // With a tailgate the lip has almost no slope ahead of it, whatever length is asked for.
        float ahead = surface.Design.Opening.Kind == OpeningKind.Tailgate ? 0.02f : length;
        // The last two slices shrink to 0.85 and 0.1, so the lip tapers off at the corner.
        Vector3[][] rings =
        [
            .. edge.Select((point, i) =>
                Slice(point.Position, i == edge.Length - 1 ? 0.1f : i == edge.Length - 2 ? 0.85f : 1f)),
        ];

        // Only the outer end is capped, since the halves meet at the middle.
        mesh.BothSides(() => mesh.Loft(rings, closed: false, creaseDegrees: 40f).Face([.. rings[^1].Reverse()]));

        Vector3[] Slice(Vector3 at, float size)
        {
            Vector3 crest = at + new Vector3(0f, height, -overhang) * size;
            return
            [
                On(at.X, at.Z + ahead * size, -0.004f),
                crest,
                crest - new Vector3(0f, 0.024f, 0.006f),
                at - new Vector3(0f, IsOnRoof ? 0.08f : 0.04f, 0f),
            ];
        }
    }

    /// <summary>An aerofoil on two legs, with a plate at each tip.</summary>
    public void AddWing(MeshBuilder mesh, Wing wing)
    {
        float scale = IsOnRoof ? 0.6f : 1f;
        // Keeps the blade wider than its legs, even for a small Span.
        float span = MathF.Max(HalfSpan * wing.Span, LegX + 0.02f);
        // Tip legs move out to the corner of the edge, but no farther than the span allows. The
        // span is then cut to suit: 0.8 with a corner at 0.7 gives legs at 0.7 and a blade to
        // 0.715, just inside the legs' outer faces.
        float legX = wing.HasLegsAtTips ? MathF.Min(span - 0.015f, MathF.Max(LegX, edge[^1].Position.X)) : LegX;
        span = wing.HasLegsAtTips ? legX + 0.015f : span;

        float footZ = edge.MinBy(point => MathF.Abs(point.Position.X - legX)).Position.Z + 0.04f;
        (Vector3 heel, Vector3 toe) = (On(legX, footZ, -0.015f), On(legX, footZ + wing.Chord * 0.6f, -0.015f));
        // Held as z and height. A taller wing sits farther back, by 0.3 of its height.
        var center = new Vector2(footZ + 0.03f - wing.Height * scale * 0.3f, On(0f, footZ, 0f).Y + wing.Height * scale);

        for (int deck = 0; deck < wing.Decks; deck++)
        {
            // Each further deck goes back and up by shares of the chord, and the second is 1 / 1.3
            // of the first's size.
            Vector2 at = center + new Vector2(-0.35f, 0.42f) * wing.Chord * deck;
            Vector2[] foil = Outlines.Of(
                (0.5f, -0.07f), (0.36f, 0.01f), (-0.1f, 0.06f), (-0.5f, 0.2f),
                (-0.48f, 0.14f), (-0.12f, -0.08f), (0.3f, -0.14f));
            mesh.Paint(wing.Blade).ExtrudeAcross(
                [.. foil.Select(point => at + point * wing.Chord / (1f + deck * 0.3f))], -span, span, 45f);
        }

        mesh.BothSides(() =>
        {
            float thickness = wing.HasLegsAtTips ? 0.02f : 0.009f;
            // The upper corners end inside the lowest blade's section, so no gap shows.
            mesh.Paint(wing.Legs).ExtrudeAcross(
                [
                    new(heel.Z, heel.Y),
                    new(toe.Z, toe.Y),
                    center + new Vector2(0.3f, -0.04f) * wing.Chord,
                    center + new Vector2(-0.22f, 0.03f) * wing.Chord,
                ],
                legX - thickness, legX + thickness);

            if (wing.TipHeight > 0f)
            {
                Vector2[] plate = Outlines.Of(
                    (0.58f, -0.3f), (0.58f, 0.1f), (0.2f, 0.42f), (-0.72f, 0.5f),
                    (-0.66f, -0.25f), (-0.35f, -0.5f), (0.35f, -0.5f));
                // Starts 0.004 inside the blade's end to overlap it. The outline is scaled by
                // chord lengthwise and by TipHeight upwards.
                mesh.Paint(Swatch.Paint).ExtrudeAcross(
                    [.. plate.Select(point => center + point * new Vector2(wing.Chord, wing.TipHeight))],
                    span - 0.004f,
                    span + 0.01f);
            }
        });
    }

    /// <summary>
    /// The offset is straight up, not along the normal; a negative one sinks a foot into the
    /// surface.
    /// </summary>
    private Vector3 On(float x, float z, float above) =>
        (IsOnRoof ? surface.Skin : surface.BodySkin).At(Sight.Top, x, z).Position + Vector3.Up * above;
}

/// <summary>A wing's measurements in metres; its span is a share of the car's width.</summary>
internal sealed record Wing(float Height, float Chord, float Span = 1f, float TipHeight = 0f, int Decks = 1)
{
    public Swatch Blade { get; init; } = Swatch.Paint;

    public Swatch Legs { get; init; } = Swatch.Black;

    /// <summary>
    /// Turns Span into an upper limit, as AddWing then ends the blade at the legs.
    /// </summary>
    public bool HasLegsAtTips { get; init; }
}
