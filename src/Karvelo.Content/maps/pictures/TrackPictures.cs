namespace Karvelo.Content;

/// <summary>
/// The menus' pictures of arenas, circuits and maps. Building every map for them would hold up the menu, so they are
/// photographs of the running game, which <c>./playtest.sh tracks DIR --pictures</c> takes anew.
/// </summary>
public static class TrackPictures
{
    public static string FileOf(string name) => $"{name.Replace(" ", "")}.jpg";

    public static void Register()
    {
        foreach (MapPlan map in MapLibrary.Plans)
        {
            foreach (string name in map.Tracks.Select(track => track.Name).Append(map.Name))
            {
                Assets.Register(PathOf(name), () => Read(name), AssetLifetime.WhileUsed);
            }
        }
    }

    public static Sprite Of(string name) => Assets.Load<Sprite>(PathOf(name));

    private static string PathOf(string name) => $"TrackPictures/{name}";

    /// <summary>A track that has just been added has a blank picture until its own is taken.</summary>
    private static Sprite Read(string name)
    {
        const int Width = 1280;
        const int Height = 720;

        return new Picture(new Texture(Width, Height, () =>
        {
            using Stream? file = typeof(TrackPictures).Assembly.GetManifestResourceStream(FileOf(name));
            return file is null ? new uint[Width * Height] : PictureFile.Read(file).Pixels;
        })
        {
            Repeats = false,
        });
    }
}
