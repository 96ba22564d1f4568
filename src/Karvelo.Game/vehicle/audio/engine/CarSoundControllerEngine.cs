namespace Karvelo.Game;

/// <summary>
/// The engine sound of every full car. Its hub feeds it, and it keeps silent sources for their next turn.
/// </summary>
public sealed class CarSoundControllerEngine : LayeredEngineSound
{
    public float maxRPMLimit = 7000;
    public EngineSound sound = null!;

    private CarAudio? cA;

    public CarSoundControllerEngine() => masterVolume = 0.5f;

    public AudioGroup? Group => cA?.audioMixerGroup;

    protected override EngineSound Sound => sound;

    protected override float HighestRpm => maxRPMLimit;

    protected override bool IsSetUp => cA is not null;

    public void Setup(CarAudio a)
    {
        cA = a;
        maxRPMLimit = a.car.engine.rpmMax;
    }

    public void UpdateManual() => UpdateLayers();

    protected override AudioSource NewSource(AudioClip? clip) => sound.NewSource(clip, Group, spatialBlend: 1);

    protected override void Release(Layer layer) => SourceOf(layer)?.Enabled = false;
}
