/*
 * Checks the marks, particles and lamp glows that driving and scripts leave in a running game.
 * Each test starts in a test drive, causes an effect through keys or direct calls, lets frames
 * pass, and then reads the particle systems or the skid mesh.
 */
namespace Karvelo.Game.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// The emitter test counts on this rate: at 30 frames a second, one second allows 30 particles.
    /// </summary>
    private readonly PlayedGame game = new(new PlayOptions { Fps = 30 });

    public EffectTests() => game.EnterTestDrive(car: 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_handbrake_turn_leaves_marks_and_smoke()
    {
        game.HoldFor(4, Key.W);
        game.HoldFor(0.8f, Key.D, Key.Space);

        Assert.True(ShownQuads(VKT_Skidmarks.I!) > 20);
        Assert.True(ParticleManager.I!.particleSystems[ParticleManager.IDSKID].Count > 10);
    }

    [Fact]
    public void Marks_that_the_ring_has_overwritten_leave_nothing_behind()
    {
        var entity = new Entity("Marks");
        entity.Add<MeshRenderer>();
        VKT_Skidmarks marks = entity.Add(new VKT_Skidmarks { maxMarks = 8 });
        int Add(int metre, int last) =>
            marks.AddSkidMark(Vector3.Forward * metre, Vector3.Up, 1, last, new Vector2[4], 0.2f);

        // Each mark is chained to the one before. Of 20 marks the ring of 8 keeps the last 8,
        // which have 7 links between them, hence 7 quads.
        Enumerable.Range(0, 20).Aggregate(VKT_Skidmarks.None, (last, metre) => Add(metre, last));
        game.Step();
        Assert.Equal(7, ShownQuads(marks));

        // Seven unlinked marks overwrite all but the newest old one. Its quad must vanish too,
        // since the mark it was joined to is gone.
        Enumerable.Range(0, 7).ToList().ForEach(metre => Add(metre, VKT_Skidmarks.None));
        game.Step();
        Assert.Equal(0, ShownQuads(marks));
    }

    /// <summary>
    /// At 100 a second the emitter is due over three particles a frame but may give only one, so
    /// the first second yields 30. The long lifetime keeps them all alive, and an emitter that
    /// resumed after UltraLow would push the count past 30.
    /// </summary>
    [Fact]
    public void An_emitter_gives_at_most_one_particle_a_frame_and_none_from_the_lowest_quality_on()
    {
        ParticleSystem fire = ParticleManager.I!.particleSystems[ParticleManager.IDFIRE];
        ParticleManager.I.AddCustomPS(ParticleManager.IDFIRE, true, pps: 100, lifetime: 60, Color.White, default, 0);

        game.Wait(1);
        Utility.I.graphicsQuality = Utility.GraphicsQuality.UltraLow;
        game.Step();
        Utility.I.graphicsQuality = Utility.GraphicsQuality.High;
        game.Wait(1);

        Assert.Equal(30, fire.Count);
    }

    [Fact]
    public void Each_lamp_keeps_a_glow_of_its_own_while_it_is_on()
    {
        Entity red = Lamp(Color.Red);
        game.Wait(3);
        red.SetActive(false);
        game.Wait(1);
        Entity blue = Lamp(Color.Blue);
        game.Wait(3);
        Assert.Equal([Color.Blue], Glows().Select(glow => glow.StartColor));

        // Red must come back beside blue without taking over its glow, and blue's glow must follow
        // its lamp upward.
        red.SetActive(true);
        blue.Position = Vector3.Up;
        game.Step();
        Assert.Equal([(Color.Red, 0f), (Color.Blue, 1f)], Glows().Select(glow => (glow.StartColor, glow.Position.Y)));

        static Entity Lamp(Color color) => new Entity("Lamp").Add(new ParticleSpawner { color = color }).Entity;

        static Particle[] Glows() =>
            [.. ParticleManager.I!.particleSystemsManual[0].Live.ToArray().Where(glow => glow.RemainingLifetime > 0)];
    }

    /// <summary>
    /// Looks only at the quads within the triangle limit, two triangles to each, so a limit of 16
    /// covers 8 quads. A quad whose opposite corners coincide has no area and is not counted.
    /// </summary>
    private static int ShownQuads(VKT_Skidmarks marks) =>
        marks.mesh.Positions.Chunk(4).Take(marks.mesh.TriangleLimit / 2).Count(quad => quad[0] != quad[2]);
}
