/*
 * Turns the chosen zone into an AudioReverb component on the engine's own entity, or removes that
 * component when the zone is Off. SetReverbZone does the work, and CharacterOf supplies the decay,
 * brightness and level. The rest of the class calls SetReverbZone on enabling, when layers are
 * created, and from OnLateUpdate whenever the setting differs from the one recorded last.
 * Disabling destroys the component but leaves that record alone, so the call on enabling has to be
 * made without comparing the two.
 */
namespace Karvelo.Game;

// The echo that travels with the engine.
public sealed partial class EngineSoundController
{
    /// <summary>
    /// May be changed while the engine runs: OnLateUpdate notices the difference and applies it.
    /// </summary>
    public ReverbZone reverbZoneSetting = ReverbZone.Off;

    /// <summary>The setting that was applied last.</summary>
    private ReverbZone reverbZoneControll;

    public enum ReverbZone
    {
        /// <summary>
        /// Being the first value, this is also what the record of the last applied setting starts
        /// as.
        /// </summary>
        Off,
        Generic,
        PaddedCell,
        Room,
        Bathroom,
        Livingroom,
        Stoneroom,
        Auditorium,
        Concerthall,
        Cave,
        Arena,
        Hangar,
        CarpetedHallway,
        Hallway,
        StoneCorridor,
        Alley,
        Forest,
        City,
        Mountains,
        Quarry,
        Plain,
        Parkinglot,
        Sewerpipe,
        Underwater,
        Drugged,
        Dizzy,
        Psychotic,
    }

    /// <summary>
    /// Can be called repeatedly with the same setting: an existing component is reused and only
    /// gets its character again, so calls do not stack echoes.
    /// </summary>
    public void SetReverbZone()
    {
        AudioReverb? zone = Entity.Get<AudioReverb>();
        if (reverbZoneSetting == ReverbZone.Off)
        {
            zone?.DestroyNow();
        }
        else
        {
            (zone ?? Entity.Add<AudioReverb>()).Character = CharacterOf(reverbZoneSetting);
        }

        // Recorded in both branches, or OnLateUpdate would see a difference and apply the setting
        // again each frame.
        reverbZoneControll = reverbZoneSetting;
    }

    /// <summary>
    /// Each named zone except Off has its own arm. Off is handled by the caller, so a new zone
    /// without an arm would silently get the default character, with all three values zero.
    /// </summary>
    private static ReverbCharacter CharacterOf(ReverbZone zone) => zone switch
    {
        ReverbZone.Generic => new(DecaySeconds: 1.5f, Brightness: 0.6f, Level: 0.35f),
        ReverbZone.PaddedCell => new(DecaySeconds: 0.2f, Brightness: 0.1f, Level: 0.2f),
        ReverbZone.Room => new(DecaySeconds: 0.4f, Brightness: 0.5f, Level: 0.3f),
        ReverbZone.Bathroom => new(DecaySeconds: 1.5f, Brightness: 0.9f, Level: 0.6f),
        ReverbZone.Livingroom => new(DecaySeconds: 0.5f, Brightness: 0.2f, Level: 0.2f),
        ReverbZone.Stoneroom => new(DecaySeconds: 2.3f, Brightness: 0.7f, Level: 0.5f),
        ReverbZone.Auditorium => new(DecaySeconds: 4.3f, Brightness: 0.55f, Level: 0.4f),
        ReverbZone.Concerthall => new(DecaySeconds: 3.9f, Brightness: 0.6f, Level: 0.4f),
        ReverbZone.Cave => new(DecaySeconds: 2.9f, Brightness: 0.9f, Level: 0.55f),
        ReverbZone.Arena => new(DecaySeconds: 7.2f, Brightness: 0.4f, Level: 0.4f),
        ReverbZone.Hangar => new(DecaySeconds: 10, Brightness: 0.3f, Level: 0.45f),
        ReverbZone.CarpetedHallway => new(DecaySeconds: 0.3f, Brightness: 0.15f, Level: 0.2f),
        ReverbZone.Hallway => new(DecaySeconds: 1.5f, Brightness: 0.55f, Level: 0.35f),
        ReverbZone.StoneCorridor => new(DecaySeconds: 2.7f, Brightness: 0.75f, Level: 0.45f),
        ReverbZone.Alley => new(DecaySeconds: 1.5f, Brightness: 0.7f, Level: 0.3f),
        ReverbZone.Forest => new(DecaySeconds: 1.5f, Brightness: 0.25f, Level: 0.15f),
        ReverbZone.City => new(DecaySeconds: 1.5f, Brightness: 0.5f, Level: 0.15f),
        ReverbZone.Mountains => new(DecaySeconds: 1.5f, Brightness: 0.2f, Level: 0.12f),
        ReverbZone.Quarry => new(DecaySeconds: 1.5f, Brightness: 0.6f, Level: 0.35f),
        ReverbZone.Plain => new(DecaySeconds: 1.5f, Brightness: 0.35f, Level: 0.08f),
        ReverbZone.Parkinglot => new(DecaySeconds: 1.7f, Brightness: 0.85f, Level: 0.3f),
        ReverbZone.Sewerpipe => new(DecaySeconds: 2.8f, Brightness: 0.2f, Level: 0.65f),
        ReverbZone.Underwater => new(DecaySeconds: 1.5f, Brightness: 0.05f, Level: 0.8f),
        ReverbZone.Drugged => new(DecaySeconds: 8.4f, Brightness: 0.9f, Level: 0.6f),
        ReverbZone.Dizzy => new(DecaySeconds: 17, Brightness: 0.55f, Level: 0.55f),
        ReverbZone.Psychotic => new(DecaySeconds: 7.6f, Brightness: 0.8f, Level: 0.7f),
        _ => default,
    };
}
