/*
 * Walks through the matches of the tour: test drive, arena, race and free drive. Each walk starts
 * from the garage's menu and ends with a click on Garage and a wait for the scene, which the next
 * walk's first click relies on. Looking at a screen lets the game run on for the given time, so
 * the pictures also pace the driving.
 */
namespace Karvelo.Playtest;

public sealed partial class Tour
{
    private const float LongestLapSeconds = 240;

    private void TestDrive()
    {
        game.Click("Test drive");
        game.WaitForScene();
        Drive("test-drive", seconds: 2);
        Visit("test-drive-menu", "Pause");
        BackToGarage();
    }

    private void Arena()
    {
        Visit("demolition", "Demolition");
        game.Click("Start");
        // Taken half a second after the click and before the wait for the scene, while loading is
        // still on screen.
        Look("loading-arena", 0.5f);
        game.WaitForScene();
        Look("countdown", 1.3f);
        game.WaitForGo();
        Drive("arena", seconds: 2);

        Visit("pause", "Pause");
        Visit("pause-settings", "Settings");
        game.Click("Wheel", "Done", "Resume");

        // A whole match takes minutes, and this one is here for its last screen.
        foreach (Entity rival in game.Match.activeCars.Where(car => car != game.Match.playerCarTransform).ToList())
        {
            // The rivals were copied to a list first, so a death may change activeCars without
            // upsetting the loop.
            rival.Require<CarHealth>().Die();
            game.Wait(0.3f);
        }

        Result("arena-result");
    }

    private void Race()
    {
        Visit("racing", "Racing", "Laps previous");
        // Clicking a track for sale opens its unlock screen, which Cancel must close before Start
        // can be clicked.
        if (Array.Find(Tracks.I.tracksRace, track => track.costUnlock > 0) is { } forSale)
        {
            Visit("unlock-track", forSale.name);
            game.Click("Cancel");
        }

        game.Click("Start");
        game.WaitForScene();
        game.WaitForGo();
        // No key is held in the race: the computer has to bring the car to the finish that Result
        // waits for.
        game.LetComputerDrive();
        Look("race", 6);
        Result("race-result");
    }

    private void FreeDrive()
    {
        Visit("free-drive-maps", "Free drive");
        if (Tracks.I.mapsFreedrive.FirstOrDefault(map => map.costUnlock > 0) is { name: { } forSale })
        {
            Visit("unlock-map", forSale);
            game.Click("Cancel");
        }

        game.Click("Start");
        game.WaitForScene();
        Drive("free-drive", seconds: 2);
        Visit("free-drive-menu", "Pause");
        Visit("change-map", "Change map");
        game.Click("Back");
        BackToGarage();
    }

    private void Drive(string screen, float seconds)
    {
        game.Hold(Key.W);
        Look(screen, seconds);
        game.Release(Key.W);
    }

    private void Result(string screen)
    {
        game.WaitUntil(() => GameManagerBase.state == GameManagerBase.State.GameOver, LongestLapSeconds);
        Look(screen, 4);
        BackToGarage();
    }

    private void BackToGarage()
    {
        game.Click("Garage");
        game.WaitForScene();
    }
}
