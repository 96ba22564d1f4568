/*
 * Rams the player's car on the test ground, first hard at chosen spots, then gently until its
 * panels hang loose and one comes off, then hard until its health is gone. SetUp must run first,
 * since it fills the fields that the other steps share. Blows go through the Rammer, and Settle
 * puts the car back in its first pose, so that bearings mean the same from blow to blow.
 * Photograph saves each stage under a running number and collects the records that Run returns.
 */
namespace Karvelo.Playtest;

/// <summary>
/// Has the player's car rammed on the test ground until it is a wreck, and takes pictures on the way.
/// </summary>
public sealed class CrashCommand : ICommand
{
    private const int DefaultCar = 4;
    private const int RammingCar = 6;

    // In m/s. A shove dents and loosens panels, but is too slow to cost health.
    private const float HardHit = 20.5f;
    /// <summary>
    /// Ram fails if it hasn't struck within 2 s; at this speed its run-up of 5.2 m takes about 0.9
    /// s.
    /// </summary>
    private const float Shove = 5.8f;

    private const int MostBlows = 30;
    private const float LastLegsHealth = 4f;

    /// <summary>The test ground's cars are black, which hides a dent.</summary>
    private static readonly Color paint = Color.Hex(0xFFC717);

    private readonly List<object> pictures = [];
    private PlayedGame game = null!;
    private CarComponents car = null!;
    private Rammer rammer = null!;
    private Vector3 stand;
    private Quaternion facing;
    private string folder = "";

    public string Name => "crash";

    public string Usage => "DIR [--car C] [--size WxH]";

    /// <summary>
    /// 25 m behind where the car first stood, so stand and facing must be set before this is read.
    /// </summary>
    private Vector3 OutOfSight => stand + facing * new Vector3(0f, 0f, -25f);

    public object Run(Arguments arguments)
    {
        folder = arguments.Folder();
        using (game = new PlayedGame(new PlayOptions { Window = true, Size = arguments.Size() }))
        {
            SetUp(arguments.Number("car", DefaultCar));
            Photograph("intact");

            DentAllRound();
            TearOffPanels();
            Wreck();

            return new { pictures, wrecked = !car.health.alive };
        }
    }

    private void SetUp(int carId)
    {
        game.EnterTestDrive(carId);
        car = game.Car.Entity.Require<CarComponents>();
        car.health.invincible = false;
        car.info.ApplyBodyColor(paint);
        (stand, facing) = (car.Entity.Position, car.Entity.Rotation);
        rammer = new Rammer(game, RammingCar, OutOfSight);
    }

    private void DentAllRound()
    {
        Strike(bearing: 165f, HardHit, aim: new(0.4f, 0f, -1.5f));
        Photograph("first-dent");

        rammer.Ram(car, bearing: 70f, HardHit);
        // The picture comes before Settle, which would part the cars and put the target back.
        game.Wait(0.08f);
        Photograph("impact");
        Settle();

        Strike(bearing: -20f, HardHit, aim: new(-0.4f, 0f, 1.5f));
        Photograph("cracked-glass");
    }

    private void TearOffPanels()
    {
        // Taken once, so a panel still counts if it leaves the car's hierarchy. With no panels,
        // the first condition below holds at once and the second never does.
        CarPartHingeJoint[] panels = [.. car.Entity.GetAllInChildren<CarPartHingeJoint>(includeInactive: true)];
        ShoveUntil(() => panels.All(panel => panel.active), [90f, 180f, -90f, 0f]);
        Photograph("loose-panels");

        ShoveUntil(() => panels.Any(panel => panel.disconnected), [90f]);
        Photograph("panel-off");
    }

    private void Wreck()
    {
        ReadOnlySpan<float> bearings = [200f, -80f, 140f, 25f, -130f];
        for (int blow = 0; blow < MostBlows && car.health.alive; blow++)
        {
            // Settling comes before each blow, not after it, so that the final one is left to play
            // out for the pictures below.
            Settle();
            if (car.health.curHealth <= LastLegsHealth)
            {
                Photograph("last-legs");
            }

            rammer.Ram(car, bearings[blow % bearings.Length], HardHit);
        }

        game.Wait(0.3f);
        Photograph("blast");
        game.Wait(0.7f);
        Photograph("wheels-thrown");
        rammer.Park(OutOfSight);
        game.Wait(5f);
        Photograph("burning");
    }

    /// <summary>
    /// Looks before each blow, so none falls if the condition already holds, and after 30 it gives
    /// up without an error. The bearings repeat: of four, the fifth blow takes the first again.
    /// </summary>
    private void ShoveUntil(Func<bool> isDone, ReadOnlySpan<float> bearings)
    {
        for (int blow = 0; blow < MostBlows && !isDone(); blow++)
        {
            Strike(bearings[blow % bearings.Length], Shove, aim: default);
        }
    }

    private void Strike(float bearing, float speed, Vector3 aim)
    {
        rammer.Ram(car, bearing, speed, aim);
        Settle();
    }

    /// <summary>Lets the crash play out, and brings the car back to where it stood.</summary>
    private void Settle()
    {
        game.Wait(0.5f);
        rammer.Park(OutOfSight);
        car.Entity.SetPose(stand, facing);
        car.rigid.Velocity = car.rigid.AngularVelocity = Vector3.Zero;
        game.Wait(2f);
    }

    /// <summary>One picture as the player sees it, and one each of the nose and the tail.</summary>
    private void Photograph(string stage)
    {
        const float Metres = 7.5f;
        const float HeightMetres = 0.9f;
        const float PitchDegrees = 16f;

        string name = $"{pictures.Count + 1:00}-{stage}";
        game.Screenshot(Path.Combine(folder, $"{name}-chase.png"));

        Vector3 middle = car.Entity.Position + Vector3.Up * HeightMetres;
        var lens = new Snapshot(Display.Width, Display.Height) { Pitch = PitchDegrees, FieldOfView = 28f };
        // The turn is the way that the camera looks, so it stands opposite: at 140 + 180 = 320
        // degrees, which is 40 left of the nose, and at -50 + 180 = 130, to the right of the tail.
        foreach ((string view, float turn) in new[] { ("front", 140f), ("rear", -50f) })
        {
            float yaw = car.Entity.EulerAngles.Y + turn;
            Vector3 sight = Rotations.Euler(PitchDegrees, yaw, 0f) * Vector3.Forward;
            Snapshot shot = lens with { Eye = middle - sight * Metres, Yaw = yaw };
            shot.OfScene().Save(Path.Combine(folder, $"{name}-{view}.png"));
        }

        pictures.Add(new { name, health = car.health.curHealth });
        Console.Error.WriteLine($"{name}: health {car.health.curHealth}");
    }
}
