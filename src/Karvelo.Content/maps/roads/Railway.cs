namespace Karvelo.Content;

/// <summary>A single track, laid so flat that cars can cross it anywhere.</summary>
public sealed record Railway(CentreLine Line) : Way(Line, Width: 4.4f)
{
    public const float Gauge = 1.5f;
}
