namespace Karvelo.Content;

/// <summary>
/// The menus' pictures of arenas, circuits and maps. Building every map for them would hold up the menu, so they are
/// photographs of the running game, which <c>./playtest.sh tracks DIR --pictures</c> takes anew.
/// </summary>
public static class TrackPictures
{
    private const int Width = 1280;
    private const int Height = 720;

    public static string FileOf(string name) => $"{name.Replace(" ", "")}.jpg";

    public static void Register()
    {
        foreach (MapPlan map in MapLibrary.Plans)
        {
            foreach (string name in map.Tracks.Select(track => track.Name).Append(map.Name))
            {
                Assets.Register(PathOf(name), () => Read(name, halved: false), AssetLifetime.WhileUsed);
                Assets.Register(TilePathOf(name), () => Read(name, halved: true), AssetLifetime.WhileUsed);
            }
        }
    }

    public static Sprite Of(string name) => Assets.Load<Sprite>(PathOf(name));

    /// <summary>
    /// The picture at half its size, for a tile among others: a list of ten circuits would otherwise hold forty
    /// megabytes of pictures that are shown a few hundred pixels wide.
    /// </summary>
    public static Sprite TileOf(string name) => Assets.Load<Sprite>(TilePathOf(name));

    private static string PathOf(string name) => $"TrackPictures/{name}";

    private static string TilePathOf(string name) => $"TrackPictures/Tiles/{name}";

    /// <summary>
    /// A track that has just been added, or whose picture has another size, shows a blank one until its own is taken.
    /// </summary>
    private static Sprite Read(string name, bool halved)
    {
        int scale = halved ? 2 : 1;
        (int width, int height) = (Width / scale, Height / scale);
        return new Picture(new Texture(width, height, () =>
        {
            using Stream? file = typeof(TrackPictures).Assembly.GetManifestResourceStream(FileOf(name));
            Texture? picture = file is null ? null : PictureFile.Read(file, scale);
            return picture is not null && (picture.Width, picture.Height) == (width, height)
                ? picture.Pixels
                : new uint[width * height];
        })
        {
            Repeats = false,
        });
    }
}
