namespace Karvelo.Game;

/// <summary>A computer driver. It hands what it decided in the last frame to its car's driver record.</summary>
public abstract class AIBase : Component
{
    /// <summary>Left is negative. It may go beyond full lock.</summary>
    public float inputSteer;

    public float inputGas;
    public float inputBrake;
    public float inputHandbrake;
    public float inputBoost;

    protected VKT_CarControllerV3 car = null!;

    private PlayerBase p = null!;

    /// <summary>From "GO!" on, and still after the match has ended for the player.</summary>
    protected static bool MayDrive => GameManagerBase.state >= GameManagerBase.State.Playing;

    protected override void OnStart()
    {
        car = Entity.Require<VKT_CarControllerV3>();
        p = Entity.Require<PlayerBase>();
    }

    /// <summary>Neither boost nor handbrake gets through: those are for players.</summary>
    protected override void OnUpdate()
    {
        p.inputGas = inputGas;
        p.inputBrake = inputBrake;
        p.inputSteer = inputSteer;
        p.inputHandbrake = inputHandbrake = 0;
        p.inputBoost = inputBoost = PlayerBase.NoBoost;
    }
}
