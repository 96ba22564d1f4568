namespace Karvelo.Content;

/// <summary>
/// The pieces that all screens are built from. Each call makes an entity, which <see cref="Placing"/>,
/// <see cref="Styling"/> and <see cref="Wiring"/> go on from. Build within a scene's or a template's recipe.
/// </summary>
public static partial class Kit
{
    private const float ScrollBarRoom = 16f;
    private const float ScrollBarWidth = 4f;

    /// <summary>A plain rectangle that holds pieces one over another.</summary>
    public static Entity Group(string name, params IEnumerable<Entity?> children) =>
        new Entity(name).Having(new UiRect()).With(children);

    public static Entity Row(float spacing, params IEnumerable<Entity?> children) =>
        Group("Row", children).Having(new Stack { IsRow = true, Spacing = spacing, Alignment = Anchor.Left });

    public static Entity Column(float spacing, params IEnumerable<Entity?> children) =>
        Group("Column", children).Having(new Stack { Spacing = spacing });

    /// <summary>Cells of one size, as many to a row as fit.</summary>
    public static Entity Cells(float width, float height, float spacing, params IEnumerable<Entity?> children) =>
        Group("Cells", children).Having(new CellGrid { CellSize = new Vector2(width, height), Spacing = spacing });

    /// <summary>Pushes its neighbours in a row or a column apart.</summary>
    public static Entity Spring() => Group("Spring").Growing();

    public static Entity Gap(float size) => Group("Gap").Sized(size, size);

    /// <summary>
    /// A window onto a row, which scrolls sideways, or onto a column or cells, which scroll up and down.
    /// </summary>
    public static Entity Scrolling(Entity content)
    {
        LayoutGroup layout = content.Require<LayoutGroup>();
        bool sideways = layout is Stack { IsRow: true };
        (layout.FitsWidth, layout.FitsHeight) = (sideways, !sideways);

        content.Rect.Pivot = Anchor.TopLeft;
        ScrollView view = new() { Content = content.Rect, IsHorizontal = sideways };
        Entity window = Group("Window").Having(new Mask()).Having(view);

        Entity thumb = Fill(Theme.Muted, Plate.Round);
        Entity groove = Fill(Theme.Hairline, Plate.Round).With(thumb);
        Entity bar = Group("Scroll bar").Having(new ScrollBar { View = view, Thumb = thumb.Rect });

        return sideways
            ? Group("List",
                window.Inset(0f, 0f, 0f, ScrollBarRoom).With(content.Inset(0f)),
                bar.AlongBottom(ScrollBarRoom).With(groove.AlongBottom(ScrollBarWidth)))
            : Group("List",
                window.Inset(0f, 0f, ScrollBarRoom, 0f).With(content.AlongTop(0f)),
                bar.AlongRight(ScrollBarRoom).With(groove.AlongRight(ScrollBarWidth)));
    }

    /// <summary>
    /// A list's first element, which the list's component copies with <c>Template.Instantiate(Parent)</c> and hides.
    /// </summary>
    public static Entity Prototype(string name, Action<Entity> recipe) =>
        new Template(name, root => recipe(root.Having(new UiRect()))).Instantiate();
}
