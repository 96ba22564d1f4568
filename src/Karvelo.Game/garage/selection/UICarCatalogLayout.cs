namespace Karvelo.Game;

/// <summary>Stacks the catalogue's class blocks down the list, each as tall as its tiles need.</summary>
public sealed class UICarCatalogLayout : Component
{
    /// <summary>Canvas units from one block's tiles to the next one's, which is where the heading goes.</summary>
    public const int Gap = 50;

    public List<CatalogClass> classes = [];

    protected override void OnUpdate()
    {
        int sum = 0;
        foreach (CatalogClass block in classes)
        {
            block.parent.Position = block.parent.Position with { Y = -sum };
            sum += (int)block.carGroup.Size.Y + Gap;
        }

        Entity.Rect.Size = Entity.Rect.Size with { Y = sum };
    }

    /// <summary>A class's block, and the grid of tiles within it.</summary>
    public readonly record struct CatalogClass(UiRect parent, UiRect carGroup);
}
