namespace Karvelo.Game;

// The end of a match: places, money and the result screen.
public partial class GameManagerBase
{
    /// <summary>One row for each car, first place first.</summary>
    public List<Rank> places = [];

    public float playerDealtDamage;

    protected const string StatusRunning = "Running";
    protected const string StatusWrecked = "Wrecked";

    /// <summary>The result screen, once it is shown.</summary>
    protected UIGameOver? uiGO;

    private const float MoneyPerDamagePoint = 15;

    private static string ModeLine => UtilityData.sceneMode switch
    {
        UtilityData.SceneMode.Demolition => $"Demolition\n{UtilityData.demoTrackName}",
        UtilityData.SceneMode.Racing => $"Racing\n{UtilityData.raceTrackName}",
        _ => "",
    };

    public virtual void AddPlayerDealtDamage(float d) => playerDealtDamage += d;

    /// <summary>The money for a place.</summary>
    public virtual int GetBaseReward(int rank)
    {
        Log.Error("no");
        return 0;
    }

    /// <summary>From 1; 0 while the player's car holds no row.</summary>
    public int GetPlayerRank() => places.FindLastIndex(row => row.car?.Entity == playerCarTransform) + 1;

    /// <summary>Ends the match for the player, once: pays for the place and shows the result.</summary>
    public void GameOver(int rank)
    {
        if (state != State.Playing)
        {
            return;
        }

        EndGame();

        int reward = GetBaseReward(rank);
        int damageBonus = Maths.RoundToInt(playerDealtDamage * MoneyPerDamagePoint);
        Utility.AddMoney(reward + damageBonus);

        uiGO = UIGameOver.Setup(GamePrefabs.I.uiGameOver, ui.Entity);
        uiGO.Entity.SetActive(true);
        uiGO.UpdateUI(ModeLine, rank, Utility.FormatTime(time), reward, damageBonus);
        uiGO.ranking.Setup(places.Count);

        for (int i = 0; i < places.Count; i++)
        {
            bool isOpen = places[i].name is Rank.Nobody or "";
            string status = i == 0 && rank == 1 ? StatusRunning : isOpen ? Rank.Nobody : StatusWrecked;
            ShowPlace(i, status, isPlayer: rank == i + 1);
        }
    }

    public void EndGame()
    {
        state = State.GameOver;
        ui.menuIngame.SetActive(false);
        UIPlayer.I?.Disable();
        PlayerCameraManager.I?.SetGameOverCamera(playerCarTransform);
    }

    /// <summary>Copies a result row to the result screen, if that is shown.</summary>
    protected void ShowPlace(int index, string status, bool isPlayer)
    {
        if (uiGO?.ranking.ranks[index] is { } row)
        {
            row.txtName.Text = places[index].name;
            row.txtNameCar.Text = places[index].carModel;
            row.txtStatus.Text = status;
            row.MarkAsPlayer(isPlayer);
        }
    }

    /// <summary>One row of the result. It has no car while its place is open.</summary>
    public sealed class Rank(string name, string carModel, CarInfo? car)
    {
        public const string Nobody = "-";

        public CarInfo? car = car;
        public string name = name;
        public string carModel = carModel;

        public Rank() : this(Nobody, "", null)
        {
        }

        public void Award(string driver, CarInfo holder) =>
            (name, carModel, car) = (driver, holder.data.carName, holder);
    }
}
