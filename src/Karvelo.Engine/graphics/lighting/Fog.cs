namespace Karvelo.Engine;

/// <summary>Weather: while it is enabled, it takes the place of the scene's thinner haze.</summary>
public sealed class Fog : Component
{
    public static Fog? Active { get; private set; }

    /// <summary>Metres at which it hides half of what is there.</summary>
    public float Distance { get; set; } = 150f;

    protected override void OnEnable() => Active = this;

    protected override void OnDisable() => Active = Active == this ? null : Active;
}
