namespace Karvelo.Game;

// TODO(UIMessageFeed): delete this file when the real one lands.
public class UIMessageFeed { public static UIMessageFeed? I => null; public void AddMessage(string t, float s, Color c, float z) { } }
