/*
 * Starts a random clip in OnStart, then checks each frame whether the clock has passed that clip's
 * start time plus its length, and if so picks another.
 */
namespace Karvelo.Game;

/// <summary>Plays pieces of music one after another at random, never the same one twice in a row.</summary>
public sealed class BackgroundMusic : Component
{
    public AudioClip[] audioClips = [];

    private static BackgroundMusic? instance;
    private AudioSource audioSrc = null!;
    private float audioLength;
    private float audioStartTime;

    public static BackgroundMusic? I => Scene.Find(ref instance);

    /// <summary>
    /// Needs at least one clip, and the source that OnWake fetches.
    /// </summary>
    public void NextClip()
    {
        int index = Rng.Range(0, audioClips.Length);
        if (audioClips[index] == audioSrc.Clip)
        {
            // Moves to the neighbour and wraps at the end: of three clips, 2 becomes 0. A lone
            // clip wraps to itself.
            index = (index + 1) % audioClips.Length;
        }

        audioSrc.Clip = audioClips[index];
        audioSrc.Play();
        audioLength = audioClips[index].Length;
        audioStartTime = Clock.Time;
    }

    protected override void OnWake() => audioSrc = Entity.Require<AudioSource>();

    protected override void OnStart() => NextClip();

    protected override void OnUpdate()
    {
        if (Clock.Time >= audioStartTime + audioLength)
        {
            NextClip();
        }
    }
}
