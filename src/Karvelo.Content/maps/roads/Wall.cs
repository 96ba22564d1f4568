namespace Karvelo.Content;

/// <summary>
/// A kind of wall, fence or barrier. Its sections describe it standing to the right of a road, with its face at zero.
/// However it looks, cars meet one smooth face.
/// </summary>
public sealed record Wall(float Height, float Thickness, params Section[] Sections)
{
    /// <summary>Walls reach this far under their line, to meet ground that falls away.</summary>
    public const float Footing = -0.5f;

    /// <summary>Lets a car that grazes a wall slide on.</summary>
    public static readonly PhysicsMaterial Slippery = new("Wall", friction: 0.05f);

    /// <summary>Stands at the face every <see cref="PostSpacing"/> metres, looking at the road.</summary>
    public Func<Piece>? Post { get; init; }

    public float PostSpacing { get; init; } = 4;

    /// <summary>The same wall, which nothing gets over: its unseen face goes on up.</summary>
    public Wall Unclimbable(float height) => this with { Height = height };

    public void Build(Site site, CentreLine line, float offset, float from, float to)
    {
        // Deep enough behind its face that a car sliding into it on its side is pushed back, never out beyond it.
        const float LeastThickness = 1.5f;

        Station[] stations = [.. line.Outline(from, to).Select(station => Levelled(station, offset))];
        Section Sided(Section section) => offset < 0 ? section.Mirrored() : section;

        foreach (Section section in Sections)
        {
            site.Sweep(Sided(section), stations);
        }

        float back = MathF.Max(Thickness, LeastThickness);
        site.SweepSolid(
            Sided(new Section(Skins.Plain, (0, Footing), (0, Height), (back, Height), (back, Footing))), stations);

        if (Post?.Invoke() is { } post)
        {
            foreach (Station station in line.Between(from, to, PostSpacing))
            {
                site.Add(post, station.SpotBeside(offset).Turned(offset < 0 ? 90 : -90));
            }
        }
    }

    /// <summary>The station moved out to the wall, which stands upright even beside a banked road.</summary>
    private static Station Levelled(Station station, float offset) =>
        station with { Position = station.Beside(offset), Bank = 0 };
}
