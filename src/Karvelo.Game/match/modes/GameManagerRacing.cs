/*
 * Keeps the running order of a race and turns it into results. Each frame sorts raceCars and
 * writes position and result row from the index, so the two lists must stay in step. LapCompleted
 * hands a car that has done its laps to FinishedRace, but only the player's finish ends the game;
 * the others may drive on and still change the table. Setup has to give a car its CompetitorRace
 * before it is added to the active cars.
 */
namespace Karvelo.Game;

/// <summary>A race over some laps of a circuit, between cars that dent but cannot be wrecked.</summary>
public sealed class GameManagerRacing : GameManagerBase
{
    /// <summary>
    /// Taken from UtilityData in StartPre, and used for the rewards as well as the finish.
    /// </summary>
    public int lapCount;
    public CompetitorRace playerRaceCar = null!;

    /// <summary>In race order: entry i belongs to result row i.</summary>
    public List<CompetitorRace> raceCars = [];

    private static readonly int[] upgradeSlots =
        [CarInfo.IndexTyre, CarInfo.IndexBrake, CarInfo.IndexRollcage];

    /// <summary>Null while no race is running.</summary>
    public static GameManagerRacing? I => Instance as GameManagerRacing;

    public new UIIngameRacing ui => UIIngameRacing.I!;

    public override int GetTrackId() => UtilityData.raceTrack;

    public override int GetOpponentCount() => GameSettings.I.difficulties[UtilityData.difficultyRace].opponents;

    public override int GetBaseReward(int rank) => GameSettings.I.GetRewardRace(rank, lapCount);

    /// <summary>Races pay nothing for damage.</summary>
    public override void AddPlayerDealtDamage(float d)
    {
    }

    public override void SetupPlayer(Entity t)
    {
        base.SetupPlayer(t);
        MakeInvincible(t);
        playerRaceCar = t.Add<CompetitorRace>();
    }

    public override void SetupOpponent(CarInfo c, Cars.AIRacer ai)
    {
        base.SetupOpponent(c, ai);
        c.Entity.Add<AIRacing>();
        c.Entity.Add<CompetitorRace>();
        MakeInvincible(c.Entity);
    }

    public override void AddActiveCar(Entity car)
    {
        base.AddActiveCar(car);
        // Requires the race entry that SetupPlayer or SetupOpponent adds.
        raceCars.Add(car.Require<CompetitorRace>());
    }

    /// <param name="newCar">Already carries its race entry.</param>
    public override void ReplaceActiveCar(Entity oldCar, Entity newCar)
    {
        base.ReplaceActiveCar(oldCar, newCar);
        if (raceCars.FindIndex(entry => entry.Entity == oldCar) is >= 0 and var slot)
        {
            // The new car takes over the old one's slot, so a swap does not cost it its place in
            // the order.
            raceCars[slot] = newCar.Require<CompetitorRace>();
        }
    }

    public void CalculateRacePositions()
    {
        // During a replay the order and the result rows stay as the race left them.
        if (state == State.Replay)
        {
            return;
        }

        SortRaceCars();
        for (int i = 0; i < raceCars.Count; i++)
        {
            if (raceCars[i].OrNull() is { } entry)
            {
                // Positions count from 1 and rows from 0, so the leader has position 1 and row 0.
                entry.position = i + 1;
                places[i].Award(entry.Entity.Require<PlayerBase>().playerName, entry.car);
            }
        }
    }

    /// <param name="r">Its lap has already gone up.</param>
    public void LapCompleted(CompetitorRace r)
    {
        // A car that is no longer racing can cross the line again without a message or a second
        // finish.
        if (!r.IsRacerActive())
        {
            return;
        }

        if (r == playerRaceCar)
        {
            Announce(r.lap < lapCount ? "New Lap" : "Final Lap");
            // On lap 1 there is no completed lap to time, so the label is hidden and emptied.
            ui.txtTimeLapLast.Entity.SetActive(r.lap > 1);
            ui.txtTimeLapLast.Text = r.lap > 1 ? Utility.FormatTime(r.lastLapTime) : "";
        }

        // The lap number is that of the lap now beginning: in a race of 3 laps, a car finishes
        // when it reaches 4.
        if (r.lap > lapCount)
        {
            FinishedRace(r);
        }
    }

    public void FinishedRace(CompetitorRace r)
    {
        r.state = CompetitorBase.State.Finished;
        UIIngamePlayerIconsBase.I?.RemoveCar(r.Entity);

        if (r == playerRaceCar)
        {
            // The computer drives the player's car on from here, while the result is shown.
            r.Entity.Add<AIRacing>();

            // In a close finish the last frame's order may not be the one in which the cars crossed the line.
            CalculateRacePositions();
            GameOver(r.position);
        }
        else
        {
            Announce($"{r.Entity.Require<PlayerBase>().playerName} finished the race.");
        }
    }

    /// <summary>
    /// Entries whose car is gone are tested first, so their state is not asked for.
    /// </summary>
    public int ActiveRacerCount() => raceCars.Count(entry => entry.Exists() && entry.IsRacerActive());

    protected override void StartPre()
    {
        base.StartPre();
        lapCount = UtilityData.laps;
    }

    protected override void StartMid() =>
        LineUp(UtilityData.difficultyRace, upgradeSlots, () => PlayerData.SelectedCar);

    protected override void StartPost()
    {
        base.StartPost();
        // Built afresh from the active cars, so the race begins with their order and without
        // leftover entries.
        raceCars = [.. activeCars.Select(car => car.Require<CompetitorRace>())];
    }

    protected override void OnCountdownEnd()
    {
        base.OnCountdownEnd();
        // Until the countdown ends no car is put into the racing state here.
        activeCars.ForEach(car => car.Require<CompetitorRace>().state = CompetitorBase.State.Racing);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Runs before the table is refreshed below, so that the result screen shows this frame's
        // order.
        CalculateRacePositions();

        if (state == State.GameOver)
        {
            uiGO?.ranking.UpdateRanking();
        }
    }

    protected override void OnEscapeButton() => PauseGame(true);

    /// <summary>
    /// By insertion, since the order seldom changes between frames. Entries that are gone come first.
    /// </summary>
    private void SortRaceCars()
    {
        // The part before "sorted" is already in order, and a car moves forward only until it
        // meets one it is not ahead of. If C passes B in A, B, C, D, a single swap is enough. Cars
        // that compare as equal keep their order.
        for (int sorted = 1; sorted < raceCars.Count; sorted++)
        {
            for (int i = sorted; i > 0 && IsAhead(raceCars[i], raceCars[i - 1]); i--)
            {
                (raceCars[i], raceCars[i - 1]) = (raceCars[i - 1], raceCars[i]);
            }
        }

        // Nothing is ahead of an entry that is gone, so two such entries do not swap, and
        // CompareTo is reached only when both exist.
        static bool IsAhead(CompetitorRace a, CompetitorRace b) => b.Exists() && (!a.Exists() || a.CompareTo(b) < 0);
    }
}
