namespace Karvelo.Engine;

/// <summary>Smooth, repeatable noise. Safe on any thread.</summary>
public static class Noise
{
    /// <summary>Perlin noise from 0 to 1, with about one hill for each unit.</summary>
    public static float Perlin(float x, float y) => Tiled(x, y, period: 1 << 16);

    /// <summary>Perlin noise that repeats after a whole number of units, for textures that tile.</summary>
    public static float Tiled(float x, float y, int period)
    {
        int column = Maths.FloorToInt(x);
        int row = Maths.FloorToInt(y);
        float u = x - column;
        float v = y - row;

        int left = (column % period + period) % period;
        int bottom = (row % period + period) % period;
        int right = left + 1 == period ? 0 : left + 1;
        int top = bottom + 1 == period ? 0 : bottom + 1;

        float lower = float.Lerp(Slope(left, bottom, u, v), Slope(right, bottom, u - 1f, v), Fade(u));
        float upper = float.Lerp(Slope(left, top, u, v - 1f), Slope(right, top, u - 1f, v - 1f), Fade(u));
        return Maths.Clamp01(0.5f + 0.5f * float.Lerp(lower, upper, Fade(v)));
    }

    /// <summary>A number from 0 to 1 that depends only on the two whole numbers.</summary>
    public static float Cell(int x, int y) => (Hash(x, y) >> 8) / (float)(1 << 24);

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static float Slope(int column, int row, float x, float y)
    {
        const float Diagonal = 1.4142135f;
        ReadOnlySpan<float> cosines = [Diagonal, 1f, 0f, -1f, -Diagonal, -1f, 0f, 1f];

        int direction = (int)(Hash(column, row) >> 29);
        return cosines[direction] * x + cosines[(direction + 6) & 7] * y;
    }

    private static uint Hash(int x, int y)
    {
        uint bits = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return bits ^ bits >> 15;
    }
}
