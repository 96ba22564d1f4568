namespace Karvelo.Content;

/// <summary>Every place in the game, in the order in which the menus list them.</summary>
public static class MapLibrary
{
    public static IReadOnlyList<MapPlan> Plans { get; } =
        [new SalvageYard(), new DowntownDelmare(), new Speedway(), new ConcreteJungle(), new WinterWorld()];

    public static MapPlan TestGround { get; } = new TestGround();

    public static IReadOnlyList<ArenaPlan> Arenas { get; } = [.. Plans.Select(map => map.Arena!)];

    public static IReadOnlyList<CircuitPlan> Circuits { get; } = [.. Plans.SelectMany(map => map.Circuits)];
}
