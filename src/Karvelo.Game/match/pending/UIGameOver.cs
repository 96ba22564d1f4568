namespace Karvelo.Game;

// TODO(UIGameOver): delete this file when the real one lands.
public class UIGameOver : Component { public UIRanking ranking = new(); public static UIGameOver Setup(Template t, Entity c) => c.Child("Result").Add<UIGameOver>(); public void UpdateUI(string m, int r, string t, int a, int b) { } }
