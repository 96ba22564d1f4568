/*
 * Plays drives with the real camera rig and checks what the player would see. A test starts a
 * drive through the DrivingTest base, picks or sets a view on Rig, plays on and then measures the
 * main camera against the car. OffCentre tells how well the car is framed and Judder how evenly a
 * point moves from frame to frame. The closing and replay views are also switched off and on
 * through the rig, and have to come back as the main camera.
 */
namespace Karvelo.Game.Tests;

public sealed class CameraTests : DrivingTest
{
    private static PlayerCameraManager Rig => PlayerCameraManager.I!;

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void Neither_car_nor_view_judders_in_a_fast_bend(int fps)
    {
        PlayAt(fps);
        Drive(MuscleCar);
        SpeedUpTo(100);
        game.Hold(Key.D);

        foreach (PlayerCameraBase view in Rig.cameras)
        {
            game.HoldFor(1, Key.W);
            // The loop relies on a drive starting with the first view and on CycleCameras going
            // through them in the order of the array.
            Assert.Same(view.cam, Camera.Main);

            // A frame that missed or doubled a physics step would be out by half a metre.
            Assert.InRange(Judder(() => car.Entity.Position), 0, 0.02f);
            // Taken in the camera's own space, the car's position shows unevenness between the two
            // that the world position alone would not.
            Assert.InRange(Judder(() => view.cam.Entity.InverseTransformPoint(car.Entity.Position)), 0, 0.01f);
            Rig.CycleCameras();
        }
    }

    [Fact]
    public void The_chosen_view_comes_back_in_the_next_drive_and_an_unknown_one_reads_as_the_first()
    {
        Drive(CityCar);
        Rig.CycleCameras();
        Rig.CycleCameras();

        Drive(CityCar);
        // Two steps from the first view lead to the third, so a drive that forgot the choice would
        // show another type here.
        Assert.IsType<PlayerCameraFP>(Camera.Main!.Entity.Get<CameraBase>());

        Serialization.SetSelectedCamera(17);
        Drive(CityCar);
        Assert.Same(Rig.cameras[0].cam, Camera.Main);
    }

    [Fact]
    public void The_chase_view_keeps_the_car_in_the_picture_and_turns_round_in_reverse()
    {
        Drive(MuscleCar);
        game.Hold(Key.S);

        Assert.InRange(Most(OffCentre, seconds: 7), 0, 0.4f);
        Assert.True(Vector3.Dot(Camera.Main!.Entity.Forward, car.vel.Normalized) > 0.9f);
    }

    [Fact]
    public void A_crash_shakes_the_hood_view_which_then_settles_on_its_mount()
    {
        Drive(Saloon);
        Serialization.SetSelectedCamera(3);
        // Drive has already set up the rig, so it is set up again to take in the view selected
        // since.
        Rig.Setup(car.Entity);
        new Entity("Wall") { Position = new Vector3(0, 0, 40) }.Add(new BoxCollider { Size = new Vector3(20, 6, 1) });
        float OffMount() => Vector3.Distance(Camera.Main!.Entity.Position, car.cameraHood.Position);

        game.Hold(Key.W);
        // The lower limit proves that the crash moved the view at all, and the upper one that the
        // shake stays small.
        Assert.InRange(Most(OffMount, seconds: 6), 0.02f, 0.2f);
        Assert.Equal(0, OffMount(), 3);
    }

    [Fact]
    public void The_closing_view_stays_with_a_car_that_drives_on_and_comes_back_after_the_rig_was_off()
    {
        Drive(Saloon);
        SpeedUpTo(90);
        Rig.SetGameOverCamera(car.Entity);
        Rig.Disable();
        // With the rig off there is no main camera, so the check after Enable cannot pass on one
        // that had simply stayed on.
        Assert.Null(Camera.Main);

        Rig.Enable();
        game.Wait(4);

        Assert.Same(Rig.gameOverCam.cam, Camera.Main);
        Assert.InRange(OffCentre(), 0, 0.25f);
        Vector3 away = Camera.Main!.Entity.Position - car.Entity.Position;
        Assert.Equal(Rig.gameOverCam.distance, away.Flat.Length(), 0.3f);
    }

    /// <param name="ring">How far out from the player's car the vans stand, against the view's 6.6 m.</param>
    [Theory]
    [InlineData(4.5f, 1f, 2.5f, 6.4f, 6.8f)]
    [InlineData(6.6f, -0.1f, 0.1f, 4f, 5f)]
    public void The_closing_view_sees_past_cars_that_stop_round_the_players_by_coming_in_or_rising(
        float ring, float leastRise, float mostRise, float leastOut, float mostOut)
    {
        // In the first case the vans reach from 3.5 to 5.5 units out, between the car and the
        // view, which has to rise and keep its distance. In the second they reach from 5.6 to 7.6,
        // where the view itself stands, so it comes in and keeps its height.
        Drive(Saloon);
        Rig.SetGameOverCamera(car.Entity);
        game.Wait(3);
        float plainHeight = Away().Y;

        // Vans, roof high, all the way round.
        const int Vans = 12;
        for (int van = 0; van < Vans; van++)
        {
            Quaternion facing = Rotations.Euler(0f, van * 360f / Vans, 0f);
            new Entity("Van")
            {
                Position = car.Entity.Position + facing * Vector3.Forward * ring + Vector3.Up * 0.8f,
                Rotation = facing,
                Layer = GameSettings.layerCar,
            }.Add(new BoxCollider { Size = new Vector3(ring * 0.55f, 1.6f, 2f) });
        }

        game.Wait(3);

        Vector3 body = car.Entity.Position + Vector3.Up * 0.8f;
        Vector3 sight = Camera.Main!.Entity.Position - body;
        // The ray runs from the middle of the car's body to the camera, and hits on the car itself
        // are allowed. Anything else on the way would hide the car.
        Assert.DoesNotContain(Physics.RayCastAll(body, sight, sight.Length(), LayerMask.All).ToArray(),
            hit => !hit.Entity.IsWithin(car.Entity));
        Assert.InRange(Away().Y - plainHeight, leastRise, mostRise);
        Assert.InRange(Away().Flat.Length(), leastOut, mostOut);
        Assert.InRange(OffCentre(), 0, 0.3f);

        Vector3 Away() => Camera.Main!.Entity.Position - car.Entity.Position;
    }

    [Fact]
    public void The_closing_view_glides_on_past_a_car_that_stops_close_beside_the_players()
    {
        Drive(Saloon);
        Rig.SetGameOverCamera(car.Entity);
        game.Wait(3);
        float plainHeight = Away().Y;

        // The bus is put in the direction in which the view stands at this moment, so it blocks
        // the sight at once.
        Quaternion facing = Rotations.Look(Away().Flat);
        new Entity("Bus")
        {
            Position = car.Entity.Position + facing * Vector3.Forward * 2.6f + Vector3.Up * 0.8f,
            Rotation = facing,
            Layer = GameSettings.layerCar,
        }.Add(new BoxCollider { Size = new Vector3(5f, 1.6f, 2f) });

        game.Wait(0.5f);
        Assert.True(Away().Y - plainHeight > 0.3f);
        // Three seconds after the bus appeared the view must be down again, because it has moved
        // on round the car and no longer looks over the bus.
        game.Wait(2.5f);
        Assert.InRange(Away().Y - plainHeight, -0.1f, 0.2f);

        Vector3 Away() => Camera.Main!.Entity.Position - car.Entity.Position;
    }

    [Fact]
    public void The_replay_view_sweeps_beside_the_car_and_comes_back_after_the_rig_was_off()
    {
        Drive(Saloon);
        SpeedUpTo(60);
        Rig.SetReplayCamera();
        game.Wait(1);
        Rig.Disable();
        Rig.Enable();

        float nearest = float.MaxValue;
        float furthest = float.MinValue;
        for (int second = 0; second < 20; second++)
        {
            game.Wait(1);
            Vector3 away = Camera.Main!.Entity.Position - car.Entity.Position;
            // The offsets are along the world's axes: sideways and height stay fixed, and only z
            // sweeps between -20 and 20.
            Assert.Equal(10f, away.X, 0.01f);
            Assert.Equal(5f, away.Y, 0.01f);
            Assert.InRange(away.Z, -20f, 20f);
            (nearest, furthest) = (MathF.Min(nearest, away.Z), MathF.Max(furthest, away.Z));
        }

        Assert.Same(Rig.replayCamera.cam, Camera.Main);
        Assert.True(furthest - nearest > 20f);
        Assert.InRange(OffCentre(), 0, 0.25f);
    }

    /// <summary>How far the car is from the middle of the picture; 0.5 is the edge.</summary>
    private float OffCentre()
    {
        // The picture runs from 0 to 1 on both axes with its middle at 0.5. A car seen at (0.8,
        // 0.6) gives 0.3, the larger of the two distances.
        Vector3 seen = Camera.Main!.WorldToViewport(car.Entity.Position + Vector3.Up / 2);
        return MathF.Max(MathF.Abs(seen.X - 0.5f), MathF.Abs(seen.Y - 0.5f));
    }

    /// <summary>The most that a point's step changes from one frame to the next, in metres.</summary>
    private float Judder(Func<Vector3> point)
    {
        // Two frames are needed before the first comparison: one to get a step, and the next to
        // get another to hold against it.
        Vector3 last = point();
        game.Step();
        Vector3 step = point() - last;
        last = point();

        return Most(Change, seconds: 0.5f);

        float Change()
        {
            // A point in even motion gives zero whatever its speed, as only the difference between
            // two successive steps is left. Both old values must be used here before the next
            // statement replaces them.
            Vector3 change = point() - last - step;
            (step, last) = (point() - last, point());
            return change.Length();
        }
    }
}
