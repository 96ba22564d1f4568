using Karvelo.Playtest;

namespace Karvelo.Desktop.Tests;

public sealed class TourTests
{
    private const int FewestColours = 200;

    /// <summary>The narrowest window, where text has the least room.</summary>
    [Fact]
    public void Every_screen_is_reached_by_clicks_and_drawn_with_all_its_text_in_place()
    {
        using var game = new PlayedGame(new PlayOptions { Window = true, Size = (1024, 768) });
        List<string> complaints = [];

        new Tour(game, screen =>
        {
            complaints.AddRange(Proofreader.Complaints().Select(complaint => $"{screen}: {complaint}"));
            if (game.Picture().Pixels.Distinct().Take(FewestColours).Count() < FewestColours)
            {
                complaints.Add($"{screen}: the picture is blank");
            }
        }).Walk();

        Assert.True(complaints.Count == 0, string.Join('\n', complaints));
    }
}
