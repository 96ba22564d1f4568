/*
 * Plays one scripted session against a running game and returns a dictionary of observations, with
 * numbered screenshots in the given folder. Run owns the game and calls the steps one after
 * another; each begins on the screen where the one before it ended, so their order is part of the
 * script. The steps send input through the game object, let frames pass, then read the live match,
 * the controls or the visible texts. Some steps also attach a local function to FramePlayed to
 * catch what happens between two reads, and detach it when done. Nothing is judged here: the
 * values are only recorded.
 */
using static Karvelo.Game.MobileControls;

namespace Karvelo.Playtest;

/// <summary>
/// A new player's first arena match, by real clicks, keys and touches, from an empty save to the result screen and
/// back after a restart. It takes pictures on the way and tells what it saw.
/// </summary>
public sealed class ArenaWalkCommand : ICommand
{
    /// <summary>
    /// Pointer ids that keep two touches apart while both are down. Each release must carry the id
    /// of its press; the mouse presses further down pass no id.
    /// </summary>
    private const int LeftThumb = 1;
    private const int RightThumb = 2;

    private readonly Dictionary<string, object?> seen = [];
    /// <summary>
    /// Set in Run before the first step and disposed when Run returns, so the steps can only be
    /// called from there.
    /// </summary>
    private PlayedGame game = null!;
    private string folder = "";
    private int pictures;

    public string Name => "arena-walk";

    public string Usage => "DIR";

    /// <summary>
    /// Looked up afresh on each use, so a scene change or restart can't leave the walk holding
    /// controls of an earlier instance.
    /// </summary>
    private static ControlElements Controls => MobileControls.I!.Bound;

    public object Run(Arguments arguments)
    {
        folder = arguments.Folder();
        using var played = new PlayedGame(new PlayOptions { Window = true });
        game = played;

        FirstStart();
        IntoTheArena();
        Fight();
        PauseAndRestart();
        TouchSchemes();
        Layout();
        ToTheEnd();
        TestDrive();
        return seen;
    }

    /// <summary>
    /// The pointer is parked in the corner first, and two frames pass so that the picture shows the
    /// result. A picture therefore moves a running match on by two frames. The counter goes up
    /// before it is used, so the first file is 01-controls-popup.png.
    /// </summary>
    private void Look(string name)
    {
        Input.Send(InputEvent.PointerMove(Vector2.Zero));
        game.Step(2);
        game.Screenshot(Path.Combine(folder, $"{++pictures:00}-{name}.png"));
    }

    private void FirstStart()
    {
        game.WaitForMenu();
        game.Wait(1.5f);
        // Read before the clicks, because the popup's texts are only there to record while it is
        // still open.
        seen["popupTexts"] = PlayedGame.Texts.ToArray();
        Look("controls-popup");
        game.Click("Buttons", "Let's go");
        seen["schemeAfterPopup"] = SavedScheme.ToString();
        seen["money"] = Utility.GetCurrentMoney();
    }

    private void IntoTheArena()
    {
        game.Click("Demolition");
        game.Slide("Difficulty", MatchChoice.Hardest);
        game.Wait(0.5f);
        Look("arena-panel");
        game.Click("Start");
        game.WaitForScene();

        List<string> calls = [];
        // Must be attached before the wait below, which looks in the list that only Listen fills.
        game.FramePlayed += Listen;
        game.WaitUntil(() => calls.Contains("3"));
        Look("countdown");
        game.WaitForGo();
        game.Step(3);
        Look("go");
        game.FramePlayed -= Listen;
        seen["countdown"] = calls.ToArray();

        // Runs on every played frame and adds a call only if it differs from the last one, so a
        // text shown as 3, 3, 3, 2 is stored as 3, 2. Missing, inactive or empty countdown texts
        // are passed over.
        void Listen()
        {
            if (UIIngameBase.Instance?.txtCountdown is { Entity.IsActive: true, Text: { Length: > 0 } call }
                && calls.LastOrDefault() != call)
            {
                calls.Add(call);
            }
        }
        seen["carsText"] = PlayedGame.Texts.FirstOrDefault(text => text.StartsWith("Cars"));
        // The list includes the player's own car, hence the minus one: 8 cars give 7 opponents.
        seen["opponents"] = game.Match.activeCars.Count - 1;
        seen["names"] = game.Match.activeCars.Select(car => car.Name).ToArray();
    }

    /// <summary>Drives at the nearest rival with the keys, while watching what the computer's drivers do.</summary>
    private void Fight()
    {
        Dictionary<AIDemolition.State, int> states = [];
        int rivalContacts = 0;
        Dictionary<Entity, float> health = game.Match.activeCars.ToDictionary(car => car, Health);
        bool tagged = false;
        bool wreckShot = false;

        // Counts once per driver per frame, so 5 drivers in the same state for 60 frames add 300
        // to it.
        void Watch()
        {
            foreach (AIDemolition driver in Scene.FindAll<AIDemolition>())
            {
                states[driver.state] = states.GetValueOrDefault(driver.state) + 1;
            }

            foreach (Entity car in game.Match.activeCars.Where(car => car != game.Car.Entity))
            {
                // Only a loss of more than 0.5 within one frame counts. As the stored value is
                // renewed each frame, 100 to 99 counts once, while a slow drain of 0.1 per frame
                // never does. A car without a stored value is just entered.
                if (health.TryGetValue(car, out float before) && Health(car) < before - 0.5f)
                {
                    rivalContacts++;
                }

                health[car] = Health(car);
            }
        }

        game.FramePlayed += Watch;
        game.Hold(Key.W);
        for (int second = 0; second < 120 && game.Match.activeCars.Count > 1; second++)
        {
            // Corrects the steering every 6 frames. At 60 frames a second that is 10 corrections
            // per round; a rate that 6 doesn't divide makes the round slightly longer, such as 54
            // frames at 50.
            for (int frame = 0; frame < game.Options.Fps; frame += 6)
            {
                SteerAtNearest();
                game.Step(6);
            }

            if (!tagged && NearestRivalMetres() < 20 && Scene.FindAll<UIIngamePlayerIconsElement>()
                    .Any(tag => tag.txtName.Enabled && tag.Entity.IsActive))
            {
                tagged = true;
                Look("name-tag");
            }

            if (!wreckShot && PlayedGame.Texts.Any(text => text.EndsWith("destroyed!")))
            {
                wreckShot = true;
                seen["firstWreckSecond"] = game.Match.time;
                seen["feed"] = PlayedGame.Texts.Where(text => text.EndsWith("destroyed!")).ToArray();
                Look("wreck-message");
            }

            // With both pictures taken, the fight still goes on through round 41, which leaves
            // time to gather states and health drops. Otherwise it ends after 120 rounds or when
            // one car is left.
            if (tagged && wreckShot && second > 40)
            {
                break;
            }
        }

        game.Release(Key.W, Key.A, Key.D);
        game.FramePlayed -= Watch;
        seen["aiStateFrames"] = states.ToDictionary(pair => pair.Key.ToString(), pair => pair.Value);
        seen["rivalHealthDrops"] = rivalContacts;
        seen["playerHealth"] = Health(game.Car.Entity);
        seen["diagramColours"] = DiagramColours();
        seen["playerDealtDamage"] = game.Match.playerDealtDamage;
        Look("damage-diagram");
    }

    /// <summary>
    /// The order is fixed: body, engine, then front left, front right, rear left and rear right
    /// wheels. The strings carry no names, so readers depend on it.
    /// </summary>
    private static string[] DiagramColours()
    {
        UICarStatus status = UIPlayer.I!.uiStatus;
        UICarPart[] parts =
        [
            status.carBody, status.carEngine,
            status.carWheelFL, status.carWheelFR, status.carWheelRL, status.carWheelRR,
        ];
        return [.. parts.Select(part => part.img!.Color.ToString())];
    }

    private void PauseAndRestart()
    {
        game.Press(Key.Escape);
        game.Wait(0.5f);
        float pausedAt = game.Match.time;
        Look("pause");
        game.Click("Settings");
        game.Wait(0.5f);
        Look("pause-settings");
        game.Click("Done", "Resume");
        game.Wait(1);
        seen["pauseHeldTime"] = pausedAt;
        seen["timeRunsAfterResume"] = game.Match.time > pausedAt;

        game.Click("Pause", "Restart");
        // Waits for the new countdown first, so that the car count below is read from the
        // restarted match and not from the old one.
        game.WaitUntil(() => GameManagerBase.state == GameManagerBase.State.Countdown, 30);
        seen["restartCarsText"] = PlayedGame.Texts.FirstOrDefault(text => text.StartsWith("Cars"));
        game.WaitForGo();
        game.Wait(1);
    }

    /// <summary>Each scheme, chosen in the pause's settings, drives with two thumbs at once and the mouse.</summary>
    private void TouchSchemes()
    {
        Dictionary<string, object> results = [];
        foreach ((SteerType scheme, string tile) in new[]
                 {
                     (SteerType.TouchSteer, "Buttons"), (SteerType.TiltToSteer, "Tilt"), (SteerType.Wheel, "Wheel"),
                 })
        {
            game.Click("Pause", "Settings", tile, "Done", "Resume");
            game.Wait(0.3f);
            // Taken before any touch, as the heading against which the turn is measured.
            Vector3 forward = game.Car.Entity.Forward;

            // The gas stays down while the other thumb steers, so the readings below show both
            // inputs at the same moment. They must be read before the releases.
            Input.Send(InputEvent.PointerDown(MiddleOf(Controls.accel), RightThumb));
            game.Wait(1.2f);
            game.TouchSteerRight(scheme, LeftThumb);
            game.Wait(0.8f);
            float steer = game.Car.steerInput;
            float gas = game.Car.gasInput;
            float speed = game.Car.speed;
            Look($"touch-{tile.ToLowerInvariant()}");
            // The cross product gives the level axis at right angles to the old heading, and the
            // dot product tells how far the new heading leans towards it. From (0, 0, 1) the axis
            // is (1, 0, 0), so a new heading of (0.5, 0, 0.87) gives 0.5. Zero means no turn, and
            // the sign tells the side.
            float turned = Vector3.Dot(game.Car.Entity.Forward, Vector3.Cross(Vector3.UnitY, forward));
            Input.Send(InputEvent.PointerUp(Vector2.Zero, RightThumb));
            Input.Send(InputEvent.PointerUp(Vector2.Zero, LeftThumb));
            game.Release(Key.D);
            game.Wait(0.3f);

            // The mouse is one more finger.
            Input.Send(InputEvent.PointerDown(MiddleOf(Controls.brake)));
            game.Wait(0.5f);
            float brake = game.Car.brakeInput;
            Input.Send(InputEvent.PointerUp(MiddleOf(Controls.brake)));
            Input.Send(InputEvent.PointerDown(MiddleOf(Controls.accel)));
            game.Wait(0.5f);
            float mouseGas = game.Car.gasInput;
            Input.Send(InputEvent.PointerUp(MiddleOf(Controls.accel)));
            game.Wait(0.5f);

            // Read back from the controls instead of copied from the loop, so the result shows
            // whether the click on the tile took effect.
            string shown = MobileControls.I!.steerType.ToString();
            results[tile] = new { scheme = shown, steer, gas, speed, turned, brake, mouseGas };
        }

        seen["touch"] = results;
    }

    /// <summary>
    /// Relies on TouchSchemes ending with the wheel scheme, since the preference keys read and
    /// written here begin with Wheel. Reordering the schemes there means changing these keys too.
    /// </summary>
    private void Layout()
    {
        Vector2 before = MiddleOf(Controls.accel);
        Vector2 wanted = new(1000, 380);
        game.Click("Pause", "Settings", "Edit layout");
        game.Wait(0.5f);
        game.Drag(before, wanted);
        game.Slide("Size", 4);
        Look("layout-editor");
        game.Click("Layout editor/Done", "Done", "Resume");
        game.Wait(0.5f);
        Rect gas = Controls.accel.Entity.Rect.ScreenRect;
        // Presses the point the control was dragged to, not its measured centre, so gas input here
        // shows that the touch area moved along with the picture.
        Input.Send(InputEvent.PointerDown(wanted));
        game.Step(3);
        float gasThere = game.Car.gasInput;
        Input.Send(InputEvent.PointerUp(wanted));
        Look("moved-gas");
        seen["layout"] = new
        {
            stored = Preferences.GetString("Wheel_0"),
            scale = Preferences.GetInt("Wheel_0_S"),
            gasCentre = gas.Center.ToString(),
            gasSize = gas.Size.ToString(),
            gasThere,
        };

        // A layout stored in a larger window.
        Preferences.Set("Wheel_0", "2400_1300");
        // Going through the settings and back gives the controls a chance to take up the value
        // just written. The rectangle and the preference are then both read again, which shows
        // where the control ended up and what is stored now.
        game.Click("Pause", "Settings", "Done", "Resume");
        game.Wait(0.5f);
        gas = Controls.accel.Entity.Rect.ScreenRect;
        Look("layout-from-larger-window");
        seen["largerWindow"] = new
        {
            gas = gas.ToString(),
            inside = IsInWindow(gas),
            stored = Preferences.GetString("Wheel_0"),
        };
    }

    /// <summary>Within the window, give or take the layout's rounding.</summary>
    private static bool IsInWindow(Rect rect)
    {
        const float Slack = 0.5f;
        Rect window = new Rect(0f, 0f, Display.Width, Display.Height).Grown(Slack);
        // Two opposite corners are enough for an upright rectangle. With the slack, an edge at
        // -0.4 still passes and one at -0.6 doesn't.
        return window.Contains(rect.Min) && window.Contains(rect.Max);
    }

    private void ToTheEnd()
    {
        // Kept from before the finish so the payment can be worked out as a difference: 500 before
        // and 650 after gives 150.
        int money = Utility.GetCurrentMoney();
        game.LetComputerDrive();
        game.WaitUntil(() => GameManagerBase.state == GameManagerBase.State.GameOver, 900);
        game.Wait(4);
        Look("result");
        seen["resultTexts"] = PlayedGame.Texts.ToArray();
        seen["place"] = game.Match.GetPlayerRank();
        seen["paid"] = Utility.GetCurrentMoney() - money;
        seen["moneyAtEnd"] = Utility.GetCurrentMoney();
        game.Wait(60);
        Look("result-later");
        seen["statusesLater"] = Scene.Find<UIRanking>()!.ranks.Select(row => row.txtStatus.Text).ToArray();

        game.Restart();
        game.WaitForMenu();
        game.Wait(1);
        seen["moneyAfterRestart"] = Utility.GetCurrentMoney();
        // The button's text stands for the whole popup: true means that it came up again after the
        // restart.
        seen["popupAfterRestart"] = PlayedGame.Texts.Contains("Let's go");
        Look("menu-after-restart");
    }

    private void TestDrive()
    {
        HashSet<GameManagerBase.State> states = [];
        game.Click("Test drive");
        // Attached before the scene is ready, so the early states are caught too. Note ignores
        // frames until the test drive's own manager is in charge.
        game.FramePlayed += Note;
        game.WaitForScene();
        bool countdownDisplay = UIIngameBase.Instance is not null;
        game.HoldFor(3, Key.W);
        Look("test-drive");
        game.Click("Pause");
        Vector3 at = game.Car.Entity.Position;
        game.Wait(1);
        Look("test-drive-menu");
        // Both distances are measured from the place noted after the pause click: less than 0.01
        // after a second counts as held, more than 1 after driving on as resumed.
        bool held = Vector3.Distance(game.Car.Entity.Position, at) < 0.01f;
        game.Click("Resume");
        game.HoldFor(1, Key.W);
        bool resumed = Vector3.Distance(game.Car.Entity.Position, at) > 1;
        game.Press(Key.Escape);
        bool escOpens = PlayedGame.Texts.Contains("Garage");
        game.Click("Garage");
        game.WaitForMenu();
        game.FramePlayed -= Note;
        seen["testDrive"] = new
        {
            held,
            resumed,
            escOpens,
            states = states.Select(state => state.ToString()).ToArray(),
            countdownDisplay,
        };

        void Note()
        {
            if (GameManagerBase.Instance is GameManagerTestDrive)
            {
                states.Add(GameManagerBase.state);
            }
        }
    }

    /// <summary>
    /// Fight calls this every 6 frames with W held down, so it only picks the side. With no rival
    /// left it returns early and leaves the keys as they are; Fight lets them go at its end.
    /// </summary>
    private void SteerAtNearest()
    {
        Entity car = game.Car.Entity;
        Entity? rival = game.Match.activeCars.Where(other => other != car)
            .MinBy(other => Vector3.Distance(other.Position, car.Position));
        if (rival is null)
        {
            return;
        }

        Vector3 local = car.InverseTransformPoint(rival.Position);
        game.Release(Key.A, Key.D);
        // Steers only if the sideways share of the distance is above 0.15, about 9 degrees off.
        // For a rival 20 away that means more than 3 to the side. Both keys are let go first, so
        // inside this band the car runs straight.
        if (MathF.Abs(local.X) > 0.15f * local.Length())
        {
            game.Hold(local.X > 0 ? Key.D : Key.A);
        }
    }

    /// <summary>
    /// Min would throw on an empty sequence; 999 stands in when no rival is left and keeps the test
    /// for less than 20 false.
    /// </summary>
    private float NearestRivalMetres() => game.Match.activeCars.Where(other => other != game.Car.Entity)
        .Select(other => Vector3.Distance(other.Position, game.Car.Entity.Position)).DefaultIfEmpty(999).Min();

    private static float Health(Entity car) => car.Require<CarHealth>().curHealth;

    private static Vector2 MiddleOf(Component control) => control.Entity.Rect.ScreenRect.Center;
}
