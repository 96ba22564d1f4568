namespace Karvelo.Content;

/// <summary>A proving ground for trying a car out.</summary>
public sealed class TestGround : MapPlan
{
    public override string SceneName => "Playground 1";

    public override Spot Spawn => new(0, -60);
}
