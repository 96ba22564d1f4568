using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>What the player sees between scenes: the place that is coming, or the logo, over a bar.</summary>
public static class LoadingScreen
{
    private const float Margin = 64f;
    private const float BarWidth = 560f;
    private const float StripeWidth = 56f;
    private const float StripeHeight = 1400f;
    private const float StripeOverhang = 400f;

    private static readonly float[] StripeAlphas = [0.9f, 0.18f, 0.05f];
    private static readonly Plate Stripe = new() { Slant = 0.45f };

    public static Entity Build(Utility utility)
    {
        UITextCycler dots = new();
        Entity destination = Destination(utility);

        return Group("Loading screen",
                Backdrop(),
                destination,
                Caption("Loading").StoreIn(out dots.txt).Having(dots).At(Anchor.BottomLeft, Margin, Margin + 4f),
                Bar().Wide(BarWidth).At(Anchor.BottomLeft, Margin, Margin - 16f).StoreIn(out utility.imgLoadingBar))
            .Blocking().AsCanvas(ScreenOrder.Loading).Having(new Curtain());
    }

    /// <summary>The logo on a dark ground with racing stripes.</summary>
    public static Entity Backdrop() => Group("Backdrop",
            Stripes(Anchor.Left),
            Stripes(Anchor.Right),
            Logo.Wordmark(64f).At(Anchor.Center, y: 32f),
            Caption("Race  ·  Wreck  ·  Roam").FontSize(18f).At(Anchor.Center, y: -40f))
        .Backed(Color.Hex(0x222831), gradient: Gradient.Down(Color.White, Color.Grey(0.4f)));

    /// <summary>
    /// The backdrop again, under a scene's screens, while its world is got ready: the screens answer at once, and the
    /// world shows through when it can be drawn without a hitch.
    /// </summary>
    public static Entity Cover() =>
        Backdrop().AsCanvas(ScreenOrder.Backdrop).Having(new Curtain { IsBackdrop = true }).Having(new Unveiling());

    /// <summary>They are taller than any window, and begin outside it, each fainter than the last.</summary>
    private static Entity Stripes(Vector2 side) => Group("Stripes", StripeAlphas.Select((alpha, i) =>
        Fill(Theme.Accent.WithAlpha(alpha), Stripe).Sized(StripeWidth + StripeHeight * Stripe.Slant, StripeHeight)
            .At(side, i * (StripeWidth + 16f) - StripeOverhang)));

    /// <summary>
    /// The picture and the name of the arena, circuit or map that is being loaded; hidden for other scenes.
    /// </summary>
    private static Entity Destination(Utility utility)
    {
        Entity place = Group("Place",
            Group("Picture").Having(new Image { Fit = ImageFit.Cover }).StoreIn(out Image picture),
            Fill(Theme.Ink).Shaded(Gradient.Down(Color.White.WithAlpha(0f), Color.White))
                .Between(Anchor.BottomLeft, new(1f, 0.6f)),
            Tag().At(Anchor.BottomLeft, Margin, 176f).StoreIn(out Label mode),
            Heading("", 64f).At(Anchor.BottomLeft, Margin, 112f).StoreIn(out Label name),
            Logo.Wordmark(24f).At(Anchor.BottomRight, Margin, Margin - 16f));

        return Group("Destination", place).Having(new Watcher<string?>(() => utility.SceneBeingLoaded, scene =>
        {
            (string Mode, string Name, Sprite Picture)? coming = Describe(scene);
            place.SetActive(coming is not null);
            (mode.Text, name.Text, picture.Sprite) = coming ?? ("", "", null!);
        })
        {
            // A picture the size of the window would otherwise stay on the graphics card until it is collected, which
            // in a match may be minutes away.
            Forget = () =>
            {
                (picture.Sprite as Picture)?.Texture.Release();
                picture.Sprite = null;
            },
        });
    }

    private static (string Mode, string Name, Sprite Picture)? Describe(string? scene)
    {
        Tracks tracks = Tracks.I;
        if (Array.FindIndex(tracks.mapsFreedrive, map => map.sceneName == scene) is not (>= 0 and var index))
        {
            return null;
        }

        return UtilityData.sceneMode switch
        {
            UtilityData.SceneMode.Demolition => Of("Demolition", tracks.tracksDemo[UtilityData.demoTrack]),
            UtilityData.SceneMode.Racing => Of("Racing", tracks.tracksRace[UtilityData.raceTrack]),
            _ => ("Free drive", tracks.mapsFreedrive[index].name, tracks.mapsFreedrive[index].image),
        };

        static (string, string, Sprite) Of(string mode, Tracks.TrackContainer track) => (mode, track.name, track.image);
    }
}
