/*
 * Plays a fixed script from the main menu: set up a race, buy a circuit and race on it, go back to
 * the garage, then buy and drive a free-drive map. Each stage starts from the screen that the one
 * before left open, so their order matters, and the clicks go by the names of the controls. Each
 * adds its findings to one report, which Play returns at the end. The save must hold a locked
 * circuit and a locked map, and the money for both.
 */
namespace Karvelo.Playtest;

/// <summary>
/// Plays as a new player would, with a fresh save: the menus by mouse, the race with the computer at the wheel, and
/// the free drive by keys, steering for coins and props by what it sees of them.
/// </summary>
/// <param name="look">Called at the moments worth a picture, with a name for it.</param>
public sealed partial class Newcomer(PlayedGame game, Action<string> look)
{
    private const int Difficulty = 2;
    private const int Laps = 3;
    private const float HudSampleSeconds = 4;
    private const float LongestRaceSeconds = 600;
    private const float LongestResultSeconds = 150;

    private readonly Dictionary<string, object?> report = [];

    public Dictionary<string, object?> Play()
    {
        game.WaitForMenu();
        game.Click("Let's go");
        report["startingMoney"] = Utility.GetCurrentMoney();

        Race();
        game.Click("Garage");
        WaitForScene();
        FreeDrive();
        return report;
    }

    private void Race()
    {
        game.Click("Racing");
        game.Slide("Difficulty", Difficulty);
        // Clicks on until the menu says 3 laps, but no more than lapsMax times, so it ends even if
        // that number never comes up.
        for (int i = 0; i < GameSettings.I.lapsMax && UtilityData.laps != Laps; i++)
        {
            game.Click("Laps next");
        }

        Tracks.TrackContainer circuit = Tracks.I.tracksRace.First(track => Tracks.TrackLocked(1, track));
        // Read before the purchase, so that the report can set the money really paid beside the
        // listed price.
        int moneyBefore = Utility.GetCurrentMoney();
        game.Click(circuit.name);
        Look("race-unlock", 1);
        game.Click("Unlock", circuit.name);
        report["circuitBought"] = new
        {
            circuit.name,
            price = circuit.costUnlock,
            paid = moneyBefore - Utility.GetCurrentMoney(),
            chosen = UtilityData.raceTrackName == circuit.name,
            difficulty = UtilityData.difficultyRace,
            laps = UtilityData.laps,
        };
        Look("race-panel", 1);

        game.Click("Start");
        WaitForScene();
        Look("race-countdown", 1.5f);
        game.WaitForGo();
        game.LetComputerDrive();

        var race = (GameManagerRacing)game.Match;
        UIIngameRacing hud = UIIngameRacing.I!;
        var shown = new List<string>();
        // Read after the circuit was bought, so that racePaid holds only what came in or went out
        // from here on.
        int moneyAtStart = Utility.GetCurrentMoney();
        int lapSeen = 1;
        float raceStart = Clock.Time;
        // The display is sampled every 4 s until the game is over or 600 s have gone by, whichever
        // comes first.
        while (GameManagerBase.state != GameManagerBase.State.GameOver && Clock.Time - raceStart < LongestRaceSeconds)
        {
            game.Wait(HudSampleSeconds);
            shown.Add($"P{hud.txtPosition.Text} L{hud.txtLap.Text} {hud.txtTimeTotal.Text} {hud.txtTimeLap.Text}");
            // Takes one picture for each new lap. The second test leaves out a count past the last
            // lap, such as 4 of 3.
            if (race.playerRaceCar.lap != lapSeen && race.playerRaceCar.lap <= Laps)
            {
                lapSeen = race.playerRaceCar.lap;
                Look($"race-lap{lapSeen}", 0.5f);
            }
        }

        report["raceDisplay"] = shown;
        report["racePlace"] = race.playerRaceCar.position;
        Look("race-finish", 1);

        var rows = new List<string>();
        float resultStart = Clock.Time;
        string last = "";
        // Others may still be racing when the player is home, so the table is read each second
        // until no row says "Racing", for 150 s at most. An empty table ends the wait too.
        while (Clock.Time - resultStart < LongestResultSeconds)
        {
            string now = string.Join(", ", UIRanking.I!.ranks
                .Where(rank => rank.Entity.IsActive)
                .Select(rank => $"{rank.txtRank.Text} {rank.txtName.Text} {rank.txtStatus.Text}"));
            // Keeps a row only when the table has changed, with the seconds since the result came
            // up.
            if (now != last)
            {
                rows.Add($"{Clock.Time - resultStart:0}s: {now}");
                last = now;
            }

            if (!now.Contains("Racing"))
            {
                break;
            }

            game.Wait(1);
        }

        Look("race-result", 0.5f);
        report["resultRows"] = rows;
        report["racePaid"] = Utility.GetCurrentMoney() - moneyAtStart;
    }

    private void Look(string name, float afterSeconds)
    {
        // Puts the pointer in the corner, so that the picture doesn't depend on where the last
        // click left it. The wait then lets the screen settle.
        Input.Send(InputEvent.PointerMove(Vector2.Zero));
        game.Wait(afterSeconds);
        look(name);
    }

    private void WaitForScene() => game.WaitForScene(60);
}
