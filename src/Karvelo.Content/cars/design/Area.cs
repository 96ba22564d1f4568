namespace Karvelo.Content.CarBuilding;

/// <summary>A four-sided patch on a sight, in metres. One that starts at zero spans both halves of the car.</summary>
/// <param name="Rise">How much higher its far end lies.</param>
/// <param name="Taper">Its far end's share of the height.</param>
/// <param name="Lean">How much farther along its top edge lies than its bottom edge.</param>
/// <param name="Round">How much is cut off its corners.</param>
internal sealed record Area(
    (float From, float To) Across, (float From, float To) Up,
    float Rise = 0f, float Taper = 1f, float Lean = 0f, float Round = 0f)
{
    private bool IsCentral => Across.From == 0f;

    private Vector2 Size => new(Across.To - Across.From, Up.To - Up.From);

    public Vector2[] Outline
    {
        get
        {
            Vector2 cut = new Vector2(Round) / Vector2.Abs(Size);
            Vector2[] near = Round > 0f && !IsCentral
                ? [new(cut.X, 0f), new(0f, cut.Y), new(0f, 1f - cut.Y), new(cut.X, 1f)]
                : [new(0f, 0f), new(0f, 1f)];
            Vector2[] far = Round > 0f
                ? [new(1f - cut.X, 1f), new(1f, 1f - cut.Y), new(1f, cut.Y), new(1f - cut.X, 0f)]
                : [new(1f, 1f), new(1f, 0f)];

            return [.. near.Concat(far).Select(Place)];
        }
    }

    public Area Grown(float metres) => this with
    {
        Across = (IsCentral ? 0f : Across.From - metres, Across.To + metres),
        Up = (Up.From - metres, Up.To + metres),
        Round = Round > 0f ? Round + metres * 0.6f : 0f,
    };

    /// <summary>Where a place lies in the patch, from 0 to 1 each way.</summary>
    public Vector2 Locate(Vector2 place)
    {
        const int Refinements = 3;
        var share = new Vector2(0.5f);

        for (int i = 0; i < Refinements; i++)
        {
            share += (place - Place(share)) / (Size * new Vector2(1f, float.Lerp(1f, Taper, Maths.Clamp01(share.X))));
        }

        return Vector2.Clamp(share, Vector2.Zero, Vector2.One);
    }

    private Vector2 Place(Vector2 share) => new(
        Across.From + Size.X * share.X + Lean * (share.Y - 0.5f) * (IsCentral ? share.X : 1f),
        Up.From + Rise * share.X + Size.Y * (0.5f + (share.Y - 0.5f) * float.Lerp(1f, Taper, share.X)));
}
