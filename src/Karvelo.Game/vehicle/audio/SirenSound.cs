namespace Karvelo.Game;

/// <summary>The wail that goes with a light bar's flashing lights, for as long as its car can be driven.</summary>
public sealed class SirenSound : Component
{
    public AudioSource source = null!;

    private CarAudio? hub;

    protected override void OnEnable()
    {
        hub = Entity.GetInParents<CarAudio>();
        if (hub is { disabled: false })
        {
            source.Group = hub.audioMixerGroup;
            source.Play();
        }
    }

    protected override void OnUpdate()
    {
        // With the match over, the button that would switch it off has gone.
        if (source.IsPlaying && (!hub.Exists() || UIPlayer.I is not { IsRunning: true }))
        {
            source.Stop();
        }
    }
}
