namespace Karvelo.Game.Tests;

/// <summary>The customization pages that show the whole car, in each window shape that the game is played in.</summary>
public sealed class FramingTests
{
    /// <summary>How far a body may reach behind the edge of a panel without being missed, in pixels.</summary>
    private const float SlackPixels = 4f;

    private static readonly (string Subject, string Page)[] WholeCarPages =
        [("Paint", "Trays/Body"), ("Decals", "Livery"), ("Wheels", "Rims")];

    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_car_stands_whole_between_the_tabs_and_the_tray(int width, int height)
    {
        using var game = new PlayedGame(new PlayOptions { Size = (width, height) });
        for (int car = 0; car < Cars.I.playerCars.Count; car++)
        {
            Serialization.CarUnlock(car);
        }

        game.Click("Let's go");
        List<string> cut = [];
        for (int car = 0; car < Cars.I.playerCars.Count; car++)
        {
            Scene.Find<CarSelection>()!.SwitchToCar(car);
            game.Click("Customize");
            foreach ((string subject, string page) in WholeCarPages)
            {
                game.Click(subject, page);
                game.Wait(2.5f);
                Rect free = FreeSpace(game.Reach("Back"), game.Reach(page));
                if (OutsideOf(free) is { } corner)
                {
                    cut.Add($"{Cars.currentCarInfo!.data.carName} on {page}: {corner} outside {free}");
                }
            }

            game.Click("Back");
        }

        Assert.True(cut.Count == 0, string.Join('\n', cut));
    }

    /// <summary>Below the row of subjects, above the row of pages, in pixels from the bottom left.</summary>
    private static Rect FreeSpace(Control back, Control page)
    {
        float top = back.Entity.Rect.ScreenRect.Min.Y - SlackPixels;
        float bottom = page.Entity.Rect.ScreenRect.Max.Y + SlackPixels;
        return Rect.FromCorners(new Vector2(-SlackPixels, bottom), new Vector2(Display.Width + SlackPixels, top));
    }

    /// <summary>A corner of the car's body that the camera shows outside the free space, if there is one.</summary>
    private static Vector2? OutsideOf(Rect free)
    {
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
                if (!free.Contains(pixels))
                {
                    return pixels;
                }
            }
        }

        return null;
    }
}
