/*
 * Opens one of the pages that prepare a match in a window of a given size and checks whether the
 * drawing of the place is enabled in the panel. Each case starts a game of its own, clicks through
 * to the page and plays two frames before it looks the images up by name.
 */
using Karvelo.Content;

namespace Karvelo.Game.Tests;

/// <summary>The place drawn from above on the pages that prepare a match, in each window shape.</summary>
public sealed class ModePanelTests
{
    [Theory]
    [InlineData("Racing", "Course", 1024, 768, true)]
    [InlineData("Racing", "Course", 1280, 720, false)]
    [InlineData("Racing", "Course", 2560, 1080, false)]
    [InlineData("Demolition", "Arena layout", 1024, 768, true)]
    [InlineData("Demolition", "Arena layout", 1280, 720, false)]
    [InlineData("Free drive", "Map layout", 1024, 768, true)]
    [InlineData("Free drive", "Map layout", 1280, 720, true)]
    [InlineData("Free drive", "Map layout", 2560, 1080, true)]
    public void The_panel_draws_the_place_where_it_has_room_for_it(
        string page, string drawing, int width, int height, bool isInPanel)
    {
        using var game = new PlayedGame(new PlayOptions { Size = (width, height) });
        game.Click("Let's go", page);
        game.Step(2);

        Image panel = Piece(drawing).Require<Image>();
        Assert.Equal(isInPanel, panel.Enabled);
        // Holds in both cases: a disabled image must still have been given an area with some
        // height.
        Assert.True(panel.Entity.Rect.Area.Height > 0f);
        if (page == "Racing")
        {
            // On the racing page the course is drawn in exactly one of two spots, so this image
            // must be on when the panel's is off.
            Assert.Equal(!isInPanel, Piece("Course on the picture").Require<Image>().Enabled);
        }
    }

    /// <summary>
    /// Takes the first match that is active, passing over hidden pieces of the same name; with none
    /// active, First throws and the test fails.
    /// </summary>
    private static Entity Piece(string name) =>
        Scene.Roots.Select(root => root.Find(name)).First(found => found is not null && found.IsActive)!;
}
