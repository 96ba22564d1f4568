namespace Karvelo.Content;

/// <summary>A breaker's yard in the desert, in the late sun.</summary>
public sealed partial class SalvageYard : MapPlan
{
    private static readonly ArenaPlan Pit = new()
    {
        Name = "The Crusher Pit",
        Line = CentreLine.Around(new Vector3(0, 0, 0), width: 104, depth: 84, radius: 41),
    };

    private static readonly CircuitPlan YardLoop = new()
    {
        Name = "Scrap Run",
        Line = CentreLine.Loop(
            new(0, -100), new(-130, -100, Radius: 45), new(-130, 100, Radius: 45),
            new(130, 100, Radius: 45), new(130, -100, Radius: 45)),
    };

    public override string SceneName => "Salvage";

    public override Spot Spawn => new(40, -100, Compass.West);

    public override ArenaPlan Arena => Pit;

    public override IReadOnlyList<CircuitPlan> Circuits => [YardLoop];
}
