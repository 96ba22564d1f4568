using System.Text.Json;
using System.Text.Json.Serialization;

namespace Karvelo.Content.Catalogues;

/// <summary>
/// Reads the embedded JSON catalogues into the game's types. Vectors are arrays, colours "#RRGGBB", layer masks
/// lists of layers, curves lists of [time, value], and assets their resource names. A name that no field has is an
/// error.
/// </summary>
public static class CatalogueReader
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ShortForm<float[], Vector2>(numbers => new Vector2(numbers)),
            new ShortForm<float[], Vector3>(numbers => new Vector3(numbers)),
            new ShortForm<string, Color>(Color.Parse),
            new ShortForm<int[], LayerMask>(layers => LayerMask.Of(layers)),
            new ShortForm<float[][], Curve>(keys => Curve.Smooth([.. keys.Select(key => (key[0], key[1]))])),
            new AssetNames(),
        },
    };

    /// <summary>Offers a JSON file as the resource "Catalogues/" + the name of its type, fresh for each run.</summary>
    public static void Register<T>(string fileName) where T : class =>
        Assets.Register($"Catalogues/{typeof(T).Name}", () => Read<T>(fileName), AssetLifetime.Run);

    public static T Read<T>(string fileName)
    {
        using Stream stream = Open(fileName);
        return JsonSerializer.Deserialize<T>(stream, options) ?? throw new JsonException($"{fileName} is empty.");
    }

    public static bool Contains(string fileName) =>
        typeof(CatalogueReader).Assembly.GetManifestResourceInfo(fileName) is not null;

    /// <summary>Opens an embedded file by its name, without its folder.</summary>
    public static Stream Open(string fileName) => typeof(CatalogueReader).Assembly.GetManifestResourceStream(fileName)
        ?? throw new FileNotFoundException($"{fileName} is not among the embedded files.");

    private class ShortForm<TWritten, T>(Func<TWritten, T> expand) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            expand(JsonSerializer.Deserialize<TWritten>(ref reader, options)!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Catalogues are only read.");
    }

    private sealed class AssetName<T>() : ShortForm<string, T>(Assets.Load<T>) where T : class;

    private sealed class AssetNames : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(IAsset));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(AssetName<>).MakeGenericType(type))!;
    }
}
