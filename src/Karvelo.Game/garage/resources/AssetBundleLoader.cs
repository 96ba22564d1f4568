namespace Karvelo.Game;

/// <summary>Hands out the large numbered assets, such as car models, by their kind and index.</summary>
public sealed partial class AssetBundleLoader
{
    public List<AssetBundleInfo> bundles = [];

    private bool init;
    private Dictionary<AssetBundleType, int> bundleIndices = [];

    public enum AssetBundleType
    {
        Trophies,
        Cars,
    }

    public static AssetBundleLoader I
    {
        get
        {
            var loader = Assets.Load<AssetBundleLoader>("Catalogues/AssetBundleLoader");
            loader.Init();
            return loader;
        }
    }

    public static void InitializeFromDefault() => I.Init();

    public void Init()
    {
        if (init)
        {
            return;
        }

        bundleIndices = [];
        for (int k = 0; k < bundles.Count; k++)
        {
            bundles[k].Setup();
            bundleIndices.Add(bundles[k].type, k);
        }

        init = true;
    }

    public int GetAssetCount(AssetBundleType type) => Find(type)?.assetCount ?? 0;

    public T? LoadAsset<T>(AssetBundleType type, int index) where T : class => Find(type)?.GetAsset<T>(index);

    public T? LoadAsset<T>(AssetBundleType type, int index, int additionalAsset) where T : class =>
        Find(type)?.GetAsset<T>(index, additionalAsset);

    /// <summary>Bundles stay open, and what they gave stays loaded, for the whole run: this changes nothing.</summary>
    public void UnloadAssets(AssetBundleType type) => Find(type)?.UnloadAssets();

    private AssetBundleInfo? Find(AssetBundleType type) =>
        bundleIndices.TryGetValue(type, out int position) ? bundles[position] : null;
}
