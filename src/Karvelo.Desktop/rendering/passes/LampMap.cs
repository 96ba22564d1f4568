namespace Karvelo.Desktop;

/// <summary>
/// Paints the fixed lamps' pools from above: their light in the colour, and how high they hang in the alpha.
/// </summary>
internal static class LampMap
{
    private const int Size = 512;

    // What a full channel stands for, as in lighting.glsl.
    private const float BrightestLight = 4f;
    private const float HighestMetres = 64f;

    public static GpuTexture Paint(IReadOnlyList<Lamp> lamps, Bounds area)
    {
        var light = new Vector4[Size * Size];
        foreach (Lamp lamp in lamps)
        {
            AddPool(light, lamp, area);
        }

        var map = new GpuTexture(Size, Size);
        map.Fill(Array.ConvertAll(light, Encode));
        return map;
    }

    private static void AddPool(Vector4[] light, Lamp lamp, Bounds area)
    {
        Vector2 texel = area.Size.XZ / Size;
        Vector2 middle = (lamp.Position.XZ - area.Min.XZ) / texel;
        Vector2 reach = new Vector2(lamp.Radius) / texel;
        Vector3 color = FrameBlock.Linear(lamp.Color).AsVector3() * lamp.Strength;

        // The outermost pixels stay dark, for they stretch over all the world beyond the area.
        Vector2 from = Vector2.Max(middle - reach, Vector2.One);
        Vector2 to = Vector2.Min(middle + reach, new Vector2(Size - 2));
        for (int y = (int)from.Y; y <= to.Y; y++)
        {
            for (int x = (int)from.X; x <= to.X; x++)
            {
                float inside = 1f - ((new Vector2(x + 0.5f, y + 0.5f) - middle) / reach).LengthSquared();
                ref Vector4 here = ref light[y * Size + x];
                here += new Vector4(color * MathF.Pow(MathF.Max(inside, 0f), 3f), 0f);
                here.W = MathF.Max(here.W, lamp.Position.Y);
            }
        }
    }

    private static uint Encode(Vector4 light)
    {
        var stored = Vector3.SquareRoot(light.AsVector3() / BrightestLight);
        return new Color(stored.X, stored.Y, stored.Z, light.W / HighestMetres).Packed;
    }
}
