namespace Karvelo.Engine;

/// <summary>Cuts off whatever its entity's children draw outside its rectangle.</summary>
public sealed class Mask : Component
{
    private const int SidesOfCircle = 40;

    /// <summary>Cuts along the circle inside the rectangle instead.</summary>
    public bool IsRound { get; set; }

    internal void Apply(ClipStack clips, in Placement placement)
    {
        int sides = IsRound ? SidesOfCircle : 4;
        for (int side = 0; side < sides; side++)
        {
            (float sine, float cosine) = MathF.SinCos(side * MathF.Tau / sides);
            Vector2 outward = new(cosine, sine);
            clips.Push(placement.Area.Center + outward * placement.Area.Size / 2f, -outward, placement.ToScreen);
        }
    }
}
