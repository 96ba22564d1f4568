namespace Karvelo.Content;

/// <summary>Chance for builders: the same seed always builds the same thing, on any thread.</summary>
public sealed class Dice(int seed)
{
    private int throws;

    /// <summary>From 0 up to 1.</summary>
    public float Value => Noise.Cell(seed, throws++);

    public float Between(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>Up to that much either side of zero.</summary>
    public float Within(float reach) => Between(-reach, reach);

    public int Below(int count) => (int)(Value * count);

    public bool Chance(float share) => Value < share;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public Vector2 In(Rect area) => area.Min + area.Size * new Vector2(Value, Value);
}
