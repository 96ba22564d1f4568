namespace Karvelo.Engine.Tests;

public sealed class MipmapsTests
{
    private const uint Black = 0xFF000000;
    private const uint White = 0xFFFFFFFF;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 4)]
    [InlineData(96, 128)]
    [InlineData(144, 128)]
    [InlineData(176, 128)]
    [InlineData(480, 512)]
    [InlineData(1024, 1024)]
    public void A_side_goes_to_the_power_of_two_nearest_it_by_ratio(int side, int expected) =>
        Assert.Equal(expected, Mipmaps.NearestPowerOfTwo(side));

    [Fact]
    public void A_picture_resampled_to_its_own_size_is_unchanged()
    {
        uint[] picture = [Black, White, 0x80402010, 0x11223344, White, Black];

        Assert.Equal(picture, Mipmaps.ResampleRepeating(picture, 3, 2, 3, 2));
    }

    [Fact]
    public void A_widened_picture_keeps_its_halves_and_blends_across_its_edges_as_it_repeats()
    {
        // Three black columns, then three white, one row high.
        uint[] picture = [Black, Black, Black, White, White, White];

        uint[] wider = Mipmaps.ResampleRepeating(picture, 6, 1, 8, 1);

        Assert.Equal(Black, wider[1]);
        Assert.Equal(White, wider[5]);
        // The first and last pixels lie over the seam, each an eighth of the way into the other side's colour.
        Assert.Equal(0xFF202020u, wider[0]);
        Assert.Equal(0xFFDFDFDFu, wider[7]);
    }
}
