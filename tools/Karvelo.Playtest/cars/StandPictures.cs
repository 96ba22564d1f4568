using Karvelo.Content;
using Karvelo.Game;

namespace Karvelo.Playtest;

/// <summary>Pictures of a car on its own, built as the garage builds it, and sheets of such pictures.</summary>
internal static class StandPictures
{
    public static readonly Color Backdrop = Color.Hex(0x8D939B);

    /// <summary>The sun over the left shoulder of whoever looks at the car's front or side.</summary>
    public static readonly Lighting FromFront = Lighting.Studio with { SunBearing = -60f };

    /// <summary>The sun that lights the car's tail.</summary>
    public static readonly Lighting FromBehind = Lighting.Studio with { SunBearing = -125f };

    /// <summary>The game in its main menu in a window, at the quality that shows every part and the interior.</summary>
    public static PlayedGame OpenStudio()
    {
        var game = new PlayedGame(new PlayOptions { Window = true });
        try
        {
            game.WaitUntil(Utility.IsInMainMenu);
        }
        catch
        {
            game.Dispose();
            throw;
        }

        Quality.Current = Quality.High;
        return game;
    }

    /// <summary>The car that "--car" names, or all of them.</summary>
    public static int[] Chosen(Arguments arguments) =>
        [.. Enumerable.Range(0, CarModels.Count).Where(car => car == arguments.Number("car", car))];

    public static Texture[] Shoot(int car, int[] setup, params Snapshot[] views)
    {
        var stand = new Entity("Stand");
        stand.SetActive(false);

        var info = Cars.I.playerCars[car].Model.Instantiate(stand).Require<CarInfo>();
        CarCustomization.SetTexturePlayer(CarCustomization.I.decals2[setup[CarInfo.IndexDecal2]].Required, info);
        info.ApplyCarSettings(setup, player: true, combine: false);
        info.lights?.SetLights(setup[CarInfo.IndexPopupLights] == 1, menu: false);

        Texture[] pictures = [.. views.Select(view => view.Of(stand))];
        stand.DestroyNow();
        return pictures;
    }

    /// <summary>Lays the pictures out in rows, each with its caption in the top left corner.</summary>
    public static Texture Sheet(List<(string Caption, Texture Picture)> cells, int columns, float captionPixels)
    {
        (int width, int height) = (cells[0].Picture.Width, cells[0].Picture.Height);
        return Painter.Paint(width * columns, height * ((cells.Count - 1) / columns + 1), painter =>
        {
            painter.Fill(Backdrop);

            foreach ((int i, (string caption, Texture picture)) in cells.Index())
            {
                var area = new Rect(i % columns * width, i / columns * height, width, height);
                painter.Picture(picture, area);
                painter.Text(caption, area.X + captionPixels * 4f, area.Y + captionPixels, captionPixels, Color.White);
            }
        });
    }
}
