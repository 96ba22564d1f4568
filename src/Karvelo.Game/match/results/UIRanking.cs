/*
 * Builds one row per place by cloning a template row, then refills those rows from the racing
 * manager's standings. Setup has to come first: until then there are no rows, and an update
 * changes nothing.
 */
namespace Karvelo.Game;

/// <summary>The result screen's list of all cars, first place first.</summary>
public sealed class UIRanking : Component
{
    public Entity rankPrefab = null!;
    public UIRankingRank[] ranks = [];

    private static UIRanking? instance;

    public static UIRanking? I => Scene.Find(ref instance);

    public void Setup(int amount)
    {
        ranks = new UIRankingRank[amount];
        for (int i = 0; i < amount; i++)
        {
            ranks[i] = rankPrefab.Clone().Require<UIRankingRank>();
            ranks[i].txtRank.Text = $"{i + 1}";
        }

        // Hidden only after the loop, so that the rows are cloned while the template is still as
        // it was.
        rankPrefab.SetActive(false);
    }

    /// <summary>Follows a race in which the others are still coming in.</summary>
    public void UpdateRanking()
    {
        GameManagerRacing race = GameManagerRacing.I!;
        for (int i = 0; i < ranks.Length; i++)
        {
            CarInfo car = race.places[i].car!;
            ranks[i].txtName.Text = car.Entity.Require<PlayerBase>().playerName;
            ranks[i].txtNameCar.Text = car.data.carName;

            // An empty slot fails this pattern just as an unfinished car does, so both show as
            // racing.
            if (race.raceCars[i] is { state: CompetitorBase.State.Finished } finisher)
            {
                ranks[i].ShowTime(finisher.totalRaceTime);
            }
            else
            {
                ranks[i].ShowRacing();
            }
        }
    }
}
