namespace Karvelo.Game;

// TODO(UIRanking): delete this file when the real one lands.
public class UIRanking { public UIRankingRank?[] ranks = []; public void Setup(int n) => ranks = new UIRankingRank[n]; public void UpdateRanking() { } }
