/*
 * Runs the playtest tour at 1024x768 into a temporary folder and checks each picture through the
 * Inspect callback. Complaints are gathered during the run and asserted only afterwards, so one
 * failure lists the troubles of the whole tour.
 */
using Karvelo.Playtest;

namespace Karvelo.Desktop.Tests;

public sealed class TourTests
{
    private const int FewestColours = 200;

    /// <summary>The narrowest window, where text has the least room.</summary>
    [Fact]
    public void Every_screen_is_reached_by_clicks_and_saved_as_a_picture_with_all_its_text_in_place()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("karvelo-tour-");
        List<string> complaints = [];
        (int Width, int Height)? size = null;

        var tour = new TourCommand
        {
            Inspect = (screen, picture) =>
            {
                // Only the first picture sets the size, as later ones find it filled.
                size ??= (picture.Width, picture.Height);
                complaints.AddRange(Proofreader.Complaints().Select(complaint => $"{screen}: {complaint}"));
                // Take stops the count at 200 different colours, so a rich picture is not read to
                // its end.
                if (picture.Pixels.Distinct().Take(FewestColours).Count() < FewestColours)
                {
                    complaints.Add($"{screen}: the picture is blank");
                }
            },
        };

        try
        {
            var result = (TourResult)tour.Run(new Arguments(folder.FullName, "--size", "1024x768"));

            Assert.True(complaints.Count == 0, string.Join('\n', complaints));
            Assert.Equal((1024, 768), size);
            // Sorting both sides leaves the folder's listing order out of it, while a missing or
            // extra file still fails.
            Assert.Equal(
                result.Screens.Select(screen => $"{screen}.png").Order(),
                folder.GetFiles().Select(file => file.Name).Order());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
