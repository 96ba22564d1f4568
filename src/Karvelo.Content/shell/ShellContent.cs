/*
 * Registers what the game loads by path: the template of the application object, two JSON
 * catalogues and the name filter's text. Register only hands over the builder and the reader, and
 * BuildUtility later assembles the object from the current build settings.
 */
using Karvelo.Content.Catalogues;

namespace Karvelo.Content;

/// <summary>The application object's template and the catalogues that the whole game shares.</summary>
public static class ShellContent
{
    public static void Register()
    {
        Assets.RegisterTemplate(Utility.TemplatePath, BuildUtility);
        CatalogueReader.Register<GameSettings>("GameSettings.json");
        CatalogueReader.Register<GamePrefabs>("GamePrefabs.json");
        Assets.Register("Catalogues/NameFilter", ReadNameFilter);
    }

    private static void BuildUtility(Entity root)
    {
        BuildSettings build = BuildSettings.Current;
        root.Add<UtilityData>();

        // The initialiser runs first, so Save joins the root before Utility does. A store name
        // that does not parse becomes Other.
        Utility utility = root.Add(new Utility
        {
            save = root.Add<Save>(),
            store = Enum.TryParse(build.Store, out Utility.Store store) ? store : Utility.Store.Other,
            versionCode = build.VersionCode,
            testBuild = build.TestBuild,
        });

        // Built only now because the loading screen takes the finished utility.
        root.With(utility.loadingScreen = LoadingScreen.Build(utility));
        if (build.TestBuild)
        {
            root.Add<HUDFPS>();
        }
    }

    private static string ReadNameFilter()
    {
        using var reader = new StreamReader(CatalogueReader.Open("NameFilter.txt"));
        return reader.ReadToEnd().Trim();
    }
}
