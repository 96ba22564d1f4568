namespace Karvelo.Game;

/// <summary>The unit in which the dashboard shows speed.</summary>
public enum UnitsSpeed
{
    KMH,
    MPH,
}
