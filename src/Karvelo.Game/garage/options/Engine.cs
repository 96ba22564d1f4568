namespace Karvelo.Game;

/// <summary>The figures and the sound of one engine.</summary>
public sealed class Engine
{
    public string engineName = "";
    public bool turbo;
    public int rpmMin;
    public int rpmMax;
    public int engineTorque;
    public int engineInertia;
    public float weight; // kilograms
    public EngineSound sound = null!;
}
