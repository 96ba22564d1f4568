/*
 * Checks how rectangles, stacks, text, images and masks are laid out and turned into vertices.
 * Tests build a small tree with Box, then either play a frame or call Ui.Draw directly, and
 * compare screen rectangles or the vertices, indices and batches of the draw list with values
 * worked out by hand. Several tests call Display.Resize with 1280 by 720 first, the size at which
 * one canvas unit is one pixel. Others watch what drawing costs, through the atlas version or the
 * bytes allocated.
 */
namespace Karvelo.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Entity canvas = new("Canvas");

    public LayoutTests() => canvas.Add<Canvas>();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 1024 by 768 these are 0.8 and
    /// 1.07, so 0.8 is used, and for 2560 by 1080 they are 2 and 1.5, so 1.5 is used.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void A_rectangle_keeps_its_corner_and_scales_with_the_tighter_side(int width, int height, float scale)
    {
        Display.Resize(width, height);
        UiRect rect = Box(canvas, 100, 50).Rect;
        rect.AnchorAt(rect.Pivot = Anchor.TopRight);
        rect.Position = new Vector2(-20, -20);

        // The margin scales too: at 0.8 the 20 units become 16 pixels, which puts the corner at
        // (1008, 752).
        Assert.Equal(new Vector2(width, height) - new Vector2(20 * scale), rect.ScreenRect.Max);
        Assert.Equal(100 * scale, rect.ScreenRect.Width, tolerance: 0.01);
    }

    [Fact]
    public void A_column_fits_its_wrapped_text_and_a_row_shares_what_is_left_among_those_shown()
    {
        Entity column = Box(canvas, 200, 0);
        column.Add(new Stack { Spacing = 10, Padding = 20, FitsHeight = true });
        column.Child("Text").Add(new Label { Text = "Enough words to need two lines", Wraps = true, LineHeight = 1 });

        Entity row = Box(column, 0, 40);
        row.Add(new Stack { IsRow = true, Spacing = 10 });
        Box(row, 30, 0);
        Box(row, 500, 0).SetActive(false);
        Entity rest = Box(row, 0, 0);
        rest.Rect.Grow = 1;
        stage.Step();

        // From the bottom: padding 20, the row's 40, spacing 10, two lines of 18 and padding 20,
        // which makes 126.
        Assert.Equal(20 + 2 * 18 + 10 + 40 + 20, column.Rect.Area.Height);
        // The padding leaves the row 160 wide. The first box takes 30 and the spacing 10, so the
        // growing one starts at 20 + 30 + 10 = 60 and gets 120. The hidden box takes neither width
        // nor spacing.
        Assert.Equal(new Rect(60, 20, 120, 40), rest.Rect.ScreenRect);
    }

    /// <summary>
    /// A round mask on a square leaves a circle, whose share is pi / 4, about 0.785. In the other
    /// rows the mask is disabled, so the fill alone decides the area.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Rightward, 0.25f, false, 0.25f)]
    [InlineData(FillMode.Downward, 0.6f, false, 0.6f)]
    [InlineData(FillMode.Radial, 0.75f, false, 0.75f)]
    [InlineData(FillMode.Radial, 0f, false, 0f)]
    [InlineData(FillMode.Radial, 1f, true, MathF.PI / 4)]
    public void Fills_and_masks_cut_an_image_to_their_share(FillMode mode, float amount, bool isMasked, float share)
    {
        Entity box = Box(canvas, 400, 400);
        box.Add(new Mask { IsRound = true, Enabled = isMasked });
        box.Child("Image").Add(new Image { FillMode = mode, FillAmount = amount });

        UiDrawList list = Ui.Draw();
        float area = 0;
        for (int i = 0; i < list.Indices.Length; i += 3)
        {
            Vector2 corner = list.Vertices[list.Indices[i]].Position;
            // Half the cross product of two sides is a triangle's signed area, so one wound the
            // other way would be subtracted and spoil the sum.
            area += Vector2.Cross(list.Vertices[list.Indices[i + 1]].Position - corner,
                list.Vertices[list.Indices[i + 2]].Position - corner) / 2;
        }

        Assert.Equal(share, area / (400 * 400), tolerance: 0.01);
    }

    [Fact]
    public void Text_too_long_for_its_rectangle_is_set_smaller_and_stays_inside()
    {
        Entity box = Box(canvas, 120, 30);
        box.Add(new Label { Text = "Downtown Delmare", FontSize = 28 });

        // The lower limit matters as well: it fails text that has been shrunk much further than
        // the width of 120 demands.
        Assert.InRange(Ui.Draw().Vertices.ToArray().Max(vertex => vertex.Position.X), 105, 123);
    }

    [Fact]
    public void Letters_that_lean_away_from_each_other_are_set_closer()
    {
        // Both words have the same letters, so without pair spacing they would be equally wide.
        // They share the pair AV and differ only in VA against AA.
        Assert.True(WidthOf("AVA") < WidthOf("AAV") - 0.4f);
        Assert.Equal(2 * WidthOf("N"), WidthOf("NN"), tolerance: 0.01);

        static float WidthOf(string text) => new Label { Text = text, Font = Font.BlackItalic }.Measure(0).X;
    }

    [Fact]
    public void Glyphs_of_many_sizes_never_run_the_atlas_out_of_room()
    {
        Label label = canvas.Add(new Label { Text = "KARVELO" });
        for (label.FontSize = 100; label.FontSize < 200; label.FontSize += 3)
        {
            stage.Step();
            UiVertex[] corners = Ui.Draw().Vertices.ToArray();
            // The seven letters all differ, so each needs a place of its own in the atlas, with
            // four corners. Glyphs that were dropped or shared a place would lower the count of
            // 28. The loop goes through 34 sizes, from 100 to 199.
            Assert.Equal(7 * 4, corners.Select(vertex => vertex.Uv).Distinct().Count());
        }
    }

    [Theory]
    [InlineData(58f, 1f, false, false)]
    [InlineData(120f, 1f, false, true)]
    [InlineData(30f, 1.3f, false, true)]
    [InlineData(58f, 1f, true, true)]
    public void A_counting_number_sends_its_digits_to_the_atlas_all_at_once_unless_they_are_large_grow_or_crowd_it(
        float fontSize, float scale, bool isCrowded, bool sendsMore)
    {
        Display.Resize(1280, 720);
        if (isCrowded)
        {
            // Some half of the atlas's rows, in large letters.
            foreach (char letter in "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz")
            {
                Box(canvas, 200, 200).Add(new Label { Text = $"{letter}", FontSize = 150 });
            }
        }

        Entity box = Box(canvas, 400, 150);
        box.Rect.Scale = scale;
        Label label = box.Add(new Label { Text = "7", FontSize = fontSize });
        stage.Step();
        Texture atlas = Ui.Draw().Batches[0].Texture;
        // The version is noted once the 7 has been drawn. If that first frame sent all the digits,
        // the counting that follows leaves it unchanged.
        int version = atlas.Version;

        // Steps of 7 up to 399 give 58 texts of one to three digits, in which every digit occurs.
        for (int speed = 0; speed < 400; speed += 7)
        {
            label.Text = $"{speed}";
            stage.Step();
            Assert.Same(atlas, Ui.Draw().Batches[0].Texture);
        }

        Assert.Equal(sendsMore, atlas.Version != version);
    }

    [Fact]
    public void A_rounded_plate_cut_by_a_mask_is_what_is_left_of_one_square_that_knows_its_place_in_the_box()
    {
        Display.Resize(1280, 720);
        Entity window = Box(canvas, 100, 100);
        window.Add<Mask>();
        Entity plate = Box(window, 200, 60);
        plate.Rect.Position = new Vector2(10, 20);
        plate.Add(new Image { Sprite = new Plate { Radius = 20 } });
        stage.Step();

        UiVertex[] corners = Ui.Draw().Vertices.ToArray();
        const float Fade = 0.5f;
        Assert.Equal(4, corners.Length);
        Assert.All(corners, corner => Assert.Equal(new UiBox(new Vector2(100, 30), 20, Fade, 0), corner.Box));
        // The mask's edge runs 10 units left of the box's middle.
        Assert.Equal(
            [-100 - Fade, -100 - Fade, -10f, -10f], corners.Select(corner => MathF.Round(corner.InBox.X, 2)).Order());
        Assert.All(corners, corner => Assert.Equal(30 + Fade, MathF.Abs(corner.InBox.Y), tolerance: 0.01));
    }

    [Fact]
    public void A_ring_is_drawn_around_its_empty_middle()
    {
        Display.Resize(1280, 720);
        Box(canvas, 100, 100).Add(new Image { Sprite = Plate.Ring(4) });
        stage.Step();

        UiVertex[] corners = Ui.Draw().Vertices.ToArray();
        Assert.Equal(4 * 4, corners.Length);
        // The ring's inner edge and its fade lie 45.5 units from its middle: the square inside it is left out, but no
        // more.
        float hole = corners.Min(corner => MathF.Max(MathF.Abs(corner.InBox.X), MathF.Abs(corner.InBox.Y)));
        // A square fits in a circle of radius 45.5 only up to a half side of 45.5 / √2, about
        // 32.2. The lower limit, 27.3, makes sure that enough of the middle is left out.
        Assert.InRange(hole, 0.6f * 45.5f, 45.5f / MathF.Sqrt(2f) + 0.01f);
    }

    [Fact]
    public void Showing_changing_numbers_and_drawing_them_allocates_nothing()
    {
        Label label = canvas.Add<Label>();
        long Count()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int speed = 0; speed < 200; speed++)
            {
                // The interpolated text must reach the label without becoming a new string, since
                // that alone would count as an allocation.
                label.Show($"{speed} km/h {speed / 7f:0.0}");
                Ui.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two unmeasured rounds let one-time costs, such as compiling methods and growing buffers,
        // pass before the third is judged.
        Count();
        Count();
        Assert.Equal(0, Count());
        Assert.Equal("199 km/h 28.4", label.Text);
    }

    [Fact]
    public void While_a_scene_loads_the_screens_under_its_curtain_are_not_drawn()
    {
        Box(canvas, 100, 100).Add(new Image());
        var loading = new Entity("Loading screen");
        loading.Add(new Canvas { SortOrder = 10 });
        Box(loading, 300, 300).Add(new Image());
        Curtain curtain = loading.Add<Curtain>();
        int all = Ui.Draw().Vertices.Length;

        Scene.Register(new SceneDefinition("Next", () => { }));
        // Holding back activation keeps the load unfinished while the vertices are counted.
        Scene.LoadAsync("Next").AllowActivation = false;
        int underCurtain = Ui.Draw().Vertices.Length;
        // With the other canvas switched off, the count shows what the loading screen draws alone,
        // which is the measure for the count taken during the load.
        canvas.SetActive(false);
        int onlyCurtain = Ui.Draw().Vertices.Length;
        canvas.SetActive(true);
        curtain.Enabled = false;

        Assert.Equal(onlyCurtain, underCurtain);
        Assert.True(onlyCurtain < all);
        Assert.Equal(all, Ui.Draw().Vertices.Length);
    }

    private static Entity Box(Entity parent, float width, float height)
    {
        Entity box = parent.Child("Box");
        box.Rect.AnchorAt(box.Rect.Pivot = Anchor.BottomLeft);
        box.Rect.Size = new Vector2(width, height);
        return box;
    }
}
