namespace Karvelo.Playtest;

/// <summary>Plays at random, through menus and matches, and keeps a list of what goes wrong.</summary>
public sealed partial class Monkey(PlayedGame game)
{
    /// <summary>Nothing to click for this long is a dead end.</summary>
    private const float DeadEndSeconds = 30;

    private const int LongestDriveSeconds = 45;

    // Its own dice, so that it doesn't disturb the game's.
    private readonly Random dice = new(game.Options.Seed);

    private int frames;
    private int lastFrameWithControls;
    private int drivesUntilFrame;

    public int Inputs { get; private set; }

    public List<string> Faults { get; } = [];

    /// <summary>In the order in which it first came to them.</summary>
    public List<string> Scenes { get; } = [];

    public void Play(float seconds)
    {
        int end = frames + (int)(seconds * game.Options.Fps);
        while (frames < end)
        {
            Act();
            Inputs++;
            Step(dice.Next(4) == 0 ? 1 : dice.Next(2, 24));
            Guarded(Inspect);
        }
    }

    /// <summary>
    /// In a match it drives for a spell before it goes back to pressing everything, or none would get far.
    /// </summary>
    private void Act()
    {
        bool canDrive = GameManagerBase.Instance is not null && Clock.Scale > 0;
        if (canDrive && frames >= drivesUntilFrame && dice.Next(20) == 0)
        {
            drivesUntilFrame = frames + dice.Next(LongestDriveSeconds) * game.Options.Fps;
        }

        if (canDrive && frames < drivesUntilFrame)
        {
            Drive();
        }
        else
        {
            Fiddle();
        }
    }

    private void Step(int count)
    {
        for (int i = 0; i < count; i++, frames++)
        {
            Guarded(() => game.Step());
            if (Application.QuitRequested)
            {
                Guarded(game.Restart);
            }
        }
    }

    private void Inspect()
    {
        if (Scene.Name.Length > 0 && !Scenes.Contains(Scene.Name))
        {
            Scenes.Add(Scene.Name);
        }

        // With no window nobody else would paint the screens.
        Ui.Draw();

        if (Save.Read("Money", 0) < 0)
        {
            throw new InvalidOperationException("The money has gone below zero.");
        }

        if (PlayedGame.Controls.Any())
        {
            lastFrameWithControls = frames;
        }
        else if (frames - lastFrameWithControls > DeadEndSeconds * game.Options.Fps)
        {
            lastFrameWithControls = frames;
            throw new InvalidOperationException($"There has been nothing to click for {DeadEndSeconds} s.");
        }
    }

    private void Guarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Faults.Add(
                $"{exception.Message}\nIn {Scene.Name}, at frame {frames}: {exception.InnerException ?? exception}");
        }
    }
}
