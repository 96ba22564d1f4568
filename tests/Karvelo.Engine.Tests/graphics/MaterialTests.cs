/*
 * Checks that a renderer gets a material of its own on demand, and that copying texture regions
 * respects the edges.
 */
namespace Karvelo.Engine.Tests;

public sealed class MaterialTests
{
    [Fact]
    public void Painting_one_renderer_leaves_those_that_shared_its_material_alone()
    {
        var shared = new Material(Shader.CarPaint);
        var renderer = new MeshRenderer(new Mesh(), shared);

        renderer.OwnMaterial().SetColor(ShaderProperty.Paint, Color.Red);

        // A second call must return the copy already made, not another one.
        Assert.Same(renderer.Material, renderer.OwnMaterial());
        Assert.Equal(Color.Red, renderer.Material.GetColor(ShaderProperty.Paint));
        Assert.Equal(Color.White, shared.GetColor(ShaderProperty.Paint));
    }

    /// <summary>
    /// Pixels run row by row from the bottom. At (2, -1) the source's lower row falls outside and
    /// only its 3 lands, at index 2; at (-1, 2) only the 2 does, at index 6.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new uint[] { 0, 0, 0, 0, 1, 2, 0, 3, 4 })]
    [InlineData(2, -1, new uint[] { 0, 0, 3, 0, 0, 0, 0, 0, 0 })]
    [InlineData(-1, 2, new uint[] { 0, 0, 0, 0, 0, 0, 2, 0, 0 })]
    public void A_region_is_copied_from_the_bottom_left_and_cut_at_the_edges(int x, int y, uint[] expected)
    {
        var target = new Texture(3, 3);

        target.CopyRegion(new Texture(2, 2, [1, 2, 3, 4]), 0, 0, 2, 2, x, y);

        Assert.Equal(expected, target.Pixels);
    }
}
