/*
 * Loads numbered assets through an AssetBundleLoader and checks that a request it cannot meet
 * gives the default, with the same answer before and after unloading.
 */
namespace Karvelo.Game.Tests;

public sealed class AssetBundleTests
{
    private const AssetBundleLoader.AssetBundleType Trophies = AssetBundleLoader.AssetBundleType.Trophies;

    /// <summary>
    /// Three cups exist, 0 to 2, so 3 and -1 lie outside. A correction of -1 cuts the count to two,
    /// which puts cup 2 out of reach. A correction of 5 gives the missing bundle a count but no
    /// assets, so index 1 still falls back.
    /// </summary>
    [Theory]
    [InlineData("cups", 0, 2, "cup 2")]
    [InlineData("cups", 0, 3, "cup 0")]
    [InlineData("cups", 0, -1, "cup 0")]
    [InlineData("cups", -1, 2, "cup 0")]
    [InlineData("missing", 5, 1, "cup 0")]
    public void A_bundle_gives_its_default_for_what_it_does_not_hold_before_and_after_unloading(
        string name, int correction, int i, string gets)
    {
        foreach (int cup in Enumerable.Range(0, 3))
        {
            Assets.Register($"Bundles/cups/Cup{cup}", () => $"cup {cup}");
        }

        var loader = new AssetBundleLoader();
        loader.bundles.Add(new AssetBundleLoader.AssetBundleInfo
        {
            type = Trophies,
            bundleName = name,
            defaultAssets = ["Bundles/cups/Cup0"],
            assetIdentifiersPre = ["Cup"],
            assetIdentifiers = [""],
            assetCountMod = correction,
        });
        loader.Init();

        Assert.Equal(gets, loader.LoadAsset<string>(Trophies, i));
        loader.UnloadAssets(Trophies);
        Assert.Equal(gets, loader.LoadAsset<string>(Trophies, i));
    }
}
