namespace Karvelo.Game.Tests;

/// <summary>The customization pages that show the whole car, in each window shape that the game is played in.</summary>
public sealed class FramingTests
{
    /// <summary>How far a body may reach behind the edge of a panel or the window unnoticed, in pixels.</summary>
    private const float SlackPixels = 4f;

    /// <summary>The subjects and their pages. The engines come on a page of their own.</summary>
    private static readonly (string Subject, string? Page)[] WholeCarPages =
    [
        ("Paint", "Trays/Body"), ("Decals", "Livery"), ("Wheels", "Rims"), ("Armor", "Front bumper"),
        ("Armor", "Rear bumper"), ("Armor", "Side bars"), ("Body", "Spoiler"), ("Engine", null),
    ];

    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_car_stands_whole_in_the_window_and_clear_of_the_panels(int width, int height)
    {
        using var game = new PlayedGame(new PlayOptions { Size = (width, height) });
        for (int car = 0; car < Cars.I.playerCars.Count; car++)
        {
            Serialization.CarUnlock(car);
        }

        game.Click("Let's go");
        List<string> hidden = [];
        for (int car = 0; car < Cars.I.playerCars.Count; car++)
        {
            Scene.Find<CarSelection>()!.SwitchToCar(car);
            game.Click("Customize");
            foreach ((string subject, string? page) in WholeCarPages)
            {
                game.Click(subject);
                if (page is not null)
                {
                    game.Click(page);
                }

                game.Wait(2.5f);
                Control? pageTab = page is null ? null : game.Reach(page);
                if (HiddenPoint(Panels(game.Reach("Back"), pageTab)) is { } point)
                {
                    hidden.Add($"{Cars.currentCarInfo!.data.carName} on {page ?? subject}: {point}");
                }
            }

            game.Click("Back");
        }

        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    /// <summary>
    /// What lies over the garage: the subjects and the bar above them, the tray of options, the row of pages over it
    /// and the car's bars, in pixels from the bottom left, each a little smaller than it is drawn.
    /// </summary>
    private static List<Rect> Panels(Control back, Control? page)
    {
        const float Far = 1e5f;
        float subjects = back.Entity.Rect.ScreenRect.Min.Y;
        Entity screen = Scene.Roots.Select(root => root.Find("Customization")).First(found => found is not null)!;
        float tray = screen.Find("Trays")!.Rect.ScreenRect.Max.Y;
        List<Rect> panels =
        [
            Rect.FromCorners(new Vector2(-Far, subjects), new Vector2(Far, Far)),
            Rect.FromCorners(new Vector2(-Far, -Far), new Vector2(Far, tray)),
            .. Scene.FindAll<UICarStats>().Where(bars => bars.Entity.IsActive)
                .Select(bars => bars.Entity.Rect.ScreenRect),
            .. page?.Entity.Parent!.Children.Where(tab => tab.IsActive).Select(tab => tab.Rect.ScreenRect) ?? [],
        ];
        return [.. panels.Select(panel => Rect.FromCorners(panel.Min + new Vector2(SlackPixels),
            panel.Max - new Vector2(SlackPixels)))];
    }

    /// <summary>A point of the car's body that is off the window or under a panel, if there is one.</summary>
    private static Vector2? HiddenPoint(List<Rect> panels)
    {
        var window = new Rect(-SlackPixels, -SlackPixels, Display.Width + 2f * SlackPixels,
            Display.Height + 2f * SlackPixels);
        Camera lens = Scene.Find<GarageCamera>()!.offsetTarget.Require<Camera>();
        CarInfo car = Cars.currentCarInfo!;
        foreach (MeshRenderer part in car.md.meshParts.Where(part => part.IsShown).Select(part => part.mF))
        {
            if (!part.Enabled || part.Mesh is not { } mesh)
            {
                continue;
            }

            foreach (Vector3 point in mesh.Positions)
            {
                Vector3 seen = lens.WorldToViewport(part.Entity.TransformPoint(point));
                var pixels = new Vector2(seen.X * Display.Width, seen.Y * Display.Height);
                if (!window.Contains(pixels) || panels.Any(panel => panel.Contains(pixels)))
                {
                    return pixels;
                }
            }
        }

        return null;
    }
}
