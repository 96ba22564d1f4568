/*
 * Compares two ways to a half-size picture: reading the JPEG with shrink 2, and reading it whole
 * and then halving it.
 */
namespace Karvelo.Engine.Tests;

public sealed class PictureFileTests
{
    [Fact]
    public void A_jpeg_read_at_half_its_size_is_the_whole_picture_halved()
    {
        // Blocks of colour on a ramp, so that a picture read upside down or shifted would not match.
        var picture = Texture.FromFunction(160, 96, uv => new Color(
            uv.X, uv.Y, (int)(uv.X * 5) % 2 == (int)(uv.Y * 3) % 2 ? 0.9f : 0.1f));
        // The process number keeps test runs at the same time from writing to one file.
        string path = Path.Combine(Path.GetTempPath(), $"halved-{Environment.ProcessId}.jpg");
        picture.Save(path);
        try
        {
            using FileStream whole = File.OpenRead(path);
            uint[] halved = PictureFile.Read(whole).Pixels;
            // Halves in place: the array keeps its length and the 80 by 48 result fills its
            // beginning, so the loop below goes by the length of the other picture.
            Mipmaps.Halve(halved, 160, 96);
            using FileStream file = File.OpenRead(path);
            Texture read = PictureFile.Read(file, shrink: 2);

            Assert.Equal((80, 48), (read.Width, read.Height));
            double difference = 0;
            for (int i = 0; i < read.Pixels.Length; i++)
            {
                Color a = Color.FromPacked(read.Pixels[i]), b = Color.FromPacked(halved[i]);
                difference += MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
            }

            // The mean difference per channel may reach 3 percent, since the two ways need not
            // round alike.
            Assert.InRange(difference / read.Pixels.Length / 3, 0, 0.03);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
