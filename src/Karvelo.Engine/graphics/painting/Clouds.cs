namespace Karvelo.Engine;

/// <summary>Layered noise for textures: it tiles over the unit square.</summary>
public static class Clouds
{
    /// <summary>From about -1 to 1, with so many clouds across and finer ones at each further octave.</summary>
    public static float At(Vector2 place, int clouds, int octaves = 3, int seed = 0)
    {
        const float Falloff = 0.6f;

        float sum = 0;
        float weight = 1.5f;
        for (int octave = 0; octave < octaves; octave++)
        {
            int period = clouds << octave;
            Vector2 shifted = place + new Vector2(Noise.Cell(seed, octave), Noise.Cell(octave, ~seed));
            sum += weight * (Noise.Tiled(shifted.X * period, shifted.Y * period, period) - 0.5f);
            weight *= Falloff;
        }

        return sum;
    }
}
