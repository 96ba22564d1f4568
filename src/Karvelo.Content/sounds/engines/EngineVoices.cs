namespace Karvelo.Content.Sounds;

/// <summary>The families of engines. Each is offered as the resource "EngineSounds/" + its name.</summary>
internal static class EngineVoices
{
    public static EngineVoice[] All { get; } =
    [
        // Buzzy and eager, through one small pipe.
        new()
        {
            Name = "Four", TopRpm = 7000, FiringPipes = [0, 0, 0, 0], PipeMetres = [2.1f],
            Chambers = [(340, 2.5f), (820, 3.5f), (1700, 3)], SilencerHz = 3000,
            PulseDegrees = 9, Imbalance = 0.22f, Rasp = 0.35f,
        },

        // Even and silky, with a metallic howl at the top.
        new()
        {
            Name = "Six", TopRpm = 6800, FiringPipes = [0, 1, 0, 1, 0, 1], PipeMetres = [2.5f, 2.65f],
            Chambers = [(290, 2), (680, 3), (1450, 3)], SilencerHz = 3000,
            PulseDegrees = 9, Imbalance = 0.14f, Rasp = 0.25f, Clatter = 0.07f,
        },

        // Two firings to one side, then two to the other, down pipes of unequal length: an off-beat throb.
        new()
        {
            Name = "Boxer", TopRpm = 7200, FiringPipes = [0, 0, 1, 1], PipeMetres = [1.6f, 2.5f],
            Chambers = [(210, 2.5f), (560, 3), (1250, 2.5f)], SilencerHz = 2500,
            PulseDegrees = 10, Imbalance = 0.25f, Rasp = 0.35f, Clatter = 0.13f, Growl = 0.9f,
        },

        // A cross-plane crank feeds the two banks unevenly, which makes the burble.
        new()
        {
            Name = "V8", TopRpm = 6000, FiringPipes = [0, 1, 0, 0, 1, 0, 1, 1], PipeMetres = [2.7f, 3.9f],
            Chambers = [(130, 2.5f), (380, 2.5f), (900, 2.5f)], SilencerHz = 2200,
            PulseDegrees = 10, Imbalance = 0.35f, Rasp = 0.4f, Clatter = 0.06f, Growl = 1.2f,
        },

        // So many firings that they merge into a scream.
        new()
        {
            Name = "V12", TopRpm = 8200, FiringPipes = [0, 1, 0, 1, 0, 1, 0, 1, 0, 1, 0, 1], PipeMetres = [1.5f, 1.72f],
            Chambers = [(220, 4), (480, 1.5f), (1050, 2.5f), (2100, 1.8f)], SilencerHz = 3400,
            PulseDegrees = 7, Imbalance = 0.32f, Rasp = 0.28f, Clatter = 0.05f, Growl = 0.8f,
        },

        // Slow, muffled and knocking.
        new()
        {
            Name = "Diesel", TopRpm = 3800, FiringPipes = [0, 0, 0, 0, 0, 0], PipeMetres = [3.6f],
            Chambers = [(110, 2), (310, 3.5f), (720, 3.5f)], SilencerHz = 1500,
            PulseDegrees = 7, Imbalance = 0.3f, Rasp = 0.45f, Clatter = 0.3f, Growl = 0.9f,
        },
    ];
}
