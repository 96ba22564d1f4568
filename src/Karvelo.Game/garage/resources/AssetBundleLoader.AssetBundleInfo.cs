namespace Karvelo.Game;

public sealed partial class AssetBundleLoader
{
    /// <summary>One bundle: the resources in one folder under "Bundles", named by a prefix and a number.</summary>
    public sealed class AssetBundleInfo
    {
        public AssetBundleType type;
        public string bundleName = "";

        /// <summary>The resource names of what stands in for an entry that the bundle does not hold.</summary>
        public List<string> defaultAssets = [];

        public List<string> assetIdentifiersPre = [];

        /// <summary>The name endings of the assets that make up one entry.</summary>
        public List<string> assetIdentifiers = [];

        public int assetCountMod;
        public int assetCount;

        /// <summary>The names in the bundle; null when there is no such bundle.</summary>
        private string[]? bundle;

        private string Folder => $"Bundles/{bundleName}/";

        public void Setup()
        {
            string[] names = [.. Assets.Names(Folder)];
            bundle = names.Length > 0 ? names : null;
            GetAssetCount();
        }

        public int GetAssetCount() =>
            assetCount = bundle is null ? 0 : bundle.Length / assetIdentifiers.Count + assetCountMod;

        public T? GetAsset<T>(int i) where T : class =>
            Assets.TryLoad<T>(Holds(i) ? $"{Folder}{assetIdentifiersPre[0]}{i}" : defaultAssets[0]);

        public T? GetAsset<T>(int i, int a) where T : class =>
            Assets.TryLoad<T>(
                Holds(i) ? $"{Folder}{assetIdentifiersPre[a]}{i}{assetIdentifiers[a]}" : defaultAssets[a]);

        /// <summary>A bundle's assets stay for the whole run.</summary>
        public void UnloadAssets()
        {
        }

        private bool Holds(int i) => i >= 0 && i < assetCount;
    }
}
