namespace Karvelo.Game;

// TODO(UIMinimap): delete this file when the real one lands.
public class UIMinimap { public static UIMinimap? I => null; public void AddCar(Entity e) { } public void SetPlayer(Entity e) { } public void Toggle(bool b) { } }
