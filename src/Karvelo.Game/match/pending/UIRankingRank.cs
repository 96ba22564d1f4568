namespace Karvelo.Game;

// TODO(UIRankingRank): delete this file when the real one lands.
public class UIRankingRank { public Label txtName = null!, txtNameCar = null!, txtStatus = null!; public void MarkAsPlayer(bool b) { } }
