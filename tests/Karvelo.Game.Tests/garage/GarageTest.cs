namespace Karvelo.Game.Tests;

/// <summary>A game that has reached the garage with the starting money.</summary>
public abstract class GarageTest : IDisposable
{
    protected readonly PlayedGame game = new();

    protected GarageTest()
    {
        game.Click("Let's go");
    }

    protected static CarInfo Shown => Cars.currentCarInfo!;

    protected static int Spent => Serialization.StartingMoney - Utility.GetCurrentMoney();

    public void Dispose() => game.Dispose();

    protected static int Saved(int slot) => CarInfo.GetLocalCarSettings(Shown.data)[slot];

    /// <summary>All that can be seen of the car on the stand, in a form that can be compared.</summary>
    protected static string[] Looks() =>
    [
        .. Shown.Entity.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled).Select(part => string.Join(' ',
            part.Mesh?.Name, part.Mesh?.VertexCount, part.Material.Color, part.Material.MainTexture?.GetHashCode(),
            part.Material.GetColor(ShaderProperty.Paint), part.Material.GetColor(ShaderProperty.DecalColor),
            part.Material.GetTexture(ShaderProperty.Decal)?.GetHashCode(),
            part.Material.GetTexture(ShaderProperty.SecondDecal)?.GetHashCode())).Order(),
    ];
}
