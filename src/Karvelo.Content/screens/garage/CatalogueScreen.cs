/*
 * Build makes a page of three columns, deals the car classes out over them and leaves one
 * prototype tile from which cars are shown. ClassColumn gives each class a heading and a grid, and
 * records the grid and the owned caption in UICarCatalog under the class's number. CarTile builds
 * a tile whose click passes its own element to SelectCar. The enum's values serve as array
 * indexes, so they must run from zero without gaps.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The whole fleet at a glance, class by class.</summary>
public static class CatalogueScreen
{
    private const int ColumnCount = 3;
    /// <summary>
    /// Two tiles of 192 and the gap of 8 between them make exactly 392.
    /// </summary>
    private const float ColumnWidth = 392f;
    private const float TileWidth = 192f;
    private const float TileHeight = 132f;
    private const float HeadingHeight = 32f;

    public static Entity Build()
    {
        GameSettings.CarType[] classes = Enum.GetValues<GameSettings.CarType>();
        var ui = new UICarCatalog
        {
            carGroupParents = new Entity[classes.Length], txtCarGroupOwned = new Label[classes.Length],
        };

        // The remainder picks the column: a class with value 4 goes to column 1, below the one
        // with value 1. This query is lazy, so ClassColumn doesn't run until the page below takes
        // in the columns.
        IEnumerable<Entity> columns = Enumerable.Range(0, ColumnCount)
            .Select(column => ClassColumn(ui, classes.Where(type => (int)type % ColumnCount == column)));

        Entity page = Page("All cars", () => ui.Entity.SetActive(false),
            Scrolling(Column(0f, Row(20f, columns).Aligned(Anchor.Top))),
            Row(12f, Caption("Owned"), Number("", 30f).Tinted(Theme.Gold).StoreIn(out ui.txtOwnedTotal))
                .At(Anchor.TopRight, 16f, -PageHeaderHeight / 2f - 18f));

        // This has to follow the building of the page, because the grids in carGroupParents don't
        // exist until the columns have been made.
        ui.carGroupParents[0].With(ui.prefabCar = Prototype("Car", tile => CarTile(tile, ui)));
        return page.Having(ui);
    }

    /// <summary>
    /// Blocks start only as high as their heading, with the grid hanging below. The layout
    /// component gets the rectangles of both, in the order in which the blocks are added.
    /// </summary>
    private static Entity ClassColumn(UICarCatalog ui, IEnumerable<GameSettings.CarType> classes)
    {
        var layout = new UICarCatalogLayout();
        // As wide as its blocks, so that on a wide window the columns stay together in the middle.
        Entity column = Group("Classes").Having(layout).Wide(ColumnWidth);

        foreach (GameSettings.CarType type in classes)
        {
            Entity tiles = Cells(TileWidth, TileHeight, 8f).Wide(ColumnWidth).At(Anchor.TopLeft, 0f, HeadingHeight);
            Entity owned = Caption().StoreIn(out ui.txtCarGroupOwned[(int)type]);
            Entity heading = Row(12f, Heading($"{type}", 18f), Divider().Growing(), owned).AlongTop(HeadingHeight);
            Entity block = Group($"{type}", heading, tiles).Sized(ColumnWidth, HeadingHeight).At(Anchor.Top);

            ui.carGroupParents[(int)type] = tiles;
            layout.classes.Add(new UICarCatalogLayout.CatalogClass(block.Rect, tiles.Rect));
            column.With(block);
        }

        return column;
    }

    /// <summary>
    /// The price badge and the trophy share the top right corner, so they overlap if both are
    /// shown. The sale tag is stored both as a text and as the object to show or hide.
    /// </summary>
    private static void CarTile(Entity root, UICarCatalog ui)
    {
        var tile = new UICarCatalogCarElement();
        root.AsTile(() => ui.SelectCar(tile)).Having(tile).With(
            GarageScreens.Exhibit(out tile.imgCar).Inset(6f, 18f, 6f, 24f),
            Heading("", 16f).AlongBottom(28f, new Insets(10f, 2f)).StoreIn(out tile.txtName),
            PriceBadge(size: 14f).At(Anchor.TopRight, 6f, 6f).StoreIn(out tile.txtPrice),
            Icon(Icons.Trophy, 22f).Tinted(Theme.Gold).At(Anchor.TopRight, 8f, 8f).StoreIn(out tile.goExclusive),
            Tag("New").At(Anchor.BottomRight, 8f, 6f).StoreIn(out tile.goNewCar),
            Tag("", Theme.Bad).At(Anchor.TopLeft, 8f, 8f).StoreIn(out tile.txtSalePercent).StoreIn(out tile.goSaleCar),
            SelectionFrame().StoreIn(out tile.imgCarSelected));
    }
}
