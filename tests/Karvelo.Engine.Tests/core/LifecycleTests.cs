/*
 * Pins down when components wake, start, update and are destroyed, and how scenes, time, errors
 * and input behave from frame to frame. Diary components write their callbacks into the list named
 * calls, which the tests compare with the expected order. The test runner makes a new instance for
 * each test, so that list starts empty. A test creates its Stage before any entity and stops the
 * engine by disposing of it at the end.
 */
namespace Karvelo.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_template_wakes_whole_and_in_declared_order_before_anything_in_it_starts()
    {
        using var stage = new Stage();

        new Template("Car", root =>
        {
            root.Add(new Diary("body", calls));
            // Order -1 puts the wheel ahead of the body, although it is added later and sits
            // deeper in the tree.
            root.Child("Wheel").Add(new Diary("wheel", calls, order: -1));
            // Runs inside the recipe, so it proves that nothing wakes until the whole template is
            // built.
            Assert.Empty(calls);
        }).Instantiate();
        stage.Step();

        Assert.Equal(["wheel wake", "body wake", "wheel start", "body start", "wheel update", "body update"], calls);
    }

    [Fact]
    public void A_destroyed_entity_lasts_out_its_frame_and_then_counts_as_absent()
    {
        using var stage = new Stage();
        var car = new Entity("Car");
        Diary? cached = car.Child("Door").Add(new Diary("door", calls));

        car.Destroy();
        // Destroy only marks the entity; it still gets this frame's update, and the frame's end
        // removes it.
        Assert.True(cached.Exists());
        stage.Step();

        // Only the last two entries matter here, since the door has also woken and started.
        Assert.Equal(["door update", "door destroy"], calls[^2..]);
        Assert.Null(Scene.Find(ref cached));
    }

    [Fact]
    public void A_held_scene_waits_and_then_replaces_all_but_what_outlives_scenes()
    {
        using var stage = new Stage();
        Scene.Register(new SceneDefinition("Next", () => _ = new Entity("Newcomer")));
        _ = new Entity("Passer-by");
        new Entity("Survivor").KeepAcrossScenes();

        SceneLoad load = Scene.LoadAsync("Next");
        load.AllowActivation = false;
        // Five frames give the load ample time, so that only AllowActivation can be what holds it
        // back.
        stage.Step(5);
        Assert.Equal(["Passer-by", "Survivor"], Scene.Roots.Select(root => root.Name));

        load.AllowActivation = true;
        stage.Step();
        // One frame after the release is enough: the passer-by is gone, and the survivor stays
        // ahead of the newcomer.
        Assert.Equal(["Survivor", "Newcomer"], Scene.Roots.Select(root => root.Name));
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.5f)]
    public void A_stall_counts_for_a_tenth_of_a_second_except_behind_a_curtain(bool isCurtainDown, float counted)
    {
        using var stage = new Stage();
        new Entity("Loading screen").Add<Curtain>().Enabled = isCurtainDown;
        // The curtain gets a normal frame first, and the time is read after it, so that only the
        // half-second stall is measured.
        stage.Step();
        float before = Clock.Time;

        Runtime.Frame(0.5f);

        Assert.Equal(counted, Clock.Time - before, 0.0001f);
    }

    [Fact]
    public void Stopped_time_holds_waits_in_game_time_but_not_in_real_time()
    {
        using var stage = new Stage();
        // The owner writes to a list of its own, which keeps its callbacks out of the notes
        // compared below.
        Diary owner = new Entity("Owner").Add(new Diary("owner", []));
        owner.StartRoutine(Note("game", Wait.Seconds(1)));
        owner.StartRoutine(Note("real", Wait.RealSeconds(1)));

        Clock.Scale = 0;
        stage.Wait(2);
        Assert.Equal(["real"], calls);

        Clock.Scale = 1;
        // The extra tenth of a second leaves room for the frame on which the wait begins or ends.
        stage.Wait(1.1f);
        Assert.Equal(["real", "game"], calls);

        IEnumerator<Wait> Note(string text, Wait wait)
        {
            yield return wait;
            calls.Add(text);
        }
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_once_and_the_game_goes_on()
    {
        // With failsOnError left on, the exception would not merely be logged.
        using var stage = new Stage(failsOnError: false);
        List<string> log = [];
        new Entity("Car").Child("Door").Add<Faulty>();
        new Entity("Other").Add(new Diary("other", calls));

        Log.Written += log.Add;
        stage.Step(3);
        // Log.Written is static, so a handler left on it would go on receiving the lines of later
        // tests.
        Log.Written -= log.Add;

        // The door throws on three frames, yet a single line may appear, and it must give the
        // entity's path.
        Assert.Contains("Car/Door", Assert.Single(log));
        Assert.Equal(3, calls.Count(call => call == "other update"));
    }

    [Fact]
    public void A_key_that_goes_down_and_up_within_one_frame_counts_once()
    {
        using var stage = new Stage();
        // Both events arrive before the first frame, so looking only at the key's final state
        // would miss the press.
        Input.Send(InputEvent.KeyDown(Key.Escape));
        Input.Send(InputEvent.KeyUp(Key.Escape));

        int presses = 0;
        for (int frame = 0; frame < 3; frame++)
        {
            stage.Step();
            presses += Input.BackPressed ? 1 : 0;
        }

        Assert.Equal(1, presses);
        Assert.False(Input.IsHeld(Key.Escape));
    }

    private sealed class Diary(string name, List<string> calls, int order = 0) : Component
    {
        public override int Order => order;

        protected override void OnWake() => calls.Add($"{name} wake");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("Jammed.");
    }
}
