/*
 * Checks rigid bodies, collisions, triggers, rays and hinges by letting small scenes run and
 * comparing the outcome with simple mechanics. Props builds the crates, blocks and ground, and
 * Witness components record the collisions and triggers that their entities hear of. The tests set
 * everything up first and then let the stage run, since bodies move only as frames pass. Most
 * crates are made not to fall, so that their motion stays on the Z axis.
 */
namespace Karvelo.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_moving_body_advances_evenly_from_frame_to_frame(int framesPerSecond)
    {
        Entity crate = Props.Crate(default, Vector3.Forward * 30, falls: false).Entity;
        stage.Wait(0.1f);

        // At 30 metres a second the step is 0.5 metres at 60 frames and about 0.208 at 144.
        // Checking every frame catches a body that stands still on one and jumps on the next.
        for (int frame = 0; frame < 50; frame++)
        {
            float before = crate.Position.Z;
            Runtime.Frame(1f / framesPerSecond);
            Assert.Equal(30f / framesPerSecond, crate.Position.Z - before, 0.001f);
        }
    }

    [Fact]
    public void A_body_goes_on_from_where_its_entity_is_put_and_keeps_to_its_locks()
    {
        RigidBody crate = Props.Crate(default);
        crate.Locks = AxisLocks.PositionX | AxisLocks.PositionY;
        stage.Wait(0.5f);

        crate.Entity.Position = new Vector3(5, 6, 0);
        // The impulse pushes along all three axes, but the locks leave only Z free, where it must
        // give 2 metres a second.
        crate.AddForce(Vector3.One * 20, ForceMode.Impulse);
        stage.Wait(1);

        // Compared without a tolerance: a locked axis may not drift at all, not even by gravity.
        Assert.Equal((5, 6), (crate.Position.X, crate.Position.Y));
        Assert.Equal(2, crate.Position.Z, 0.05f);
    }

    [Fact]
    public void Both_sides_hear_once_of_a_hit_with_the_speed_before_it_and_normals_that_point_into_them()
    {
        Witness moving = Props.Crate(default, Vector3.Forward * 20, falls: false).Entity.Add<Witness>();
        Witness resting = Props.Crate(Vector3.Forward * 5, falls: false).Entity.Add<Witness>();
        // A second collider on the same entity could make the hit count twice. At 0.9 deep it does
        // not stick out in front.
        resting.Entity.Add(new BoxCollider { Size = new Vector3(2, 0.5f, 0.9f) });

        stage.Wait(0.5f);

        // The moving crate is pushed back along -Z and the resting one along +Z, so the normal and
        // the relative velocity change sign with the side.
        foreach ((Witness witness, float inward) in new[] { (moving, -1f), (resting, 1f) })
        {
            Collision hit = Assert.Single(witness.Collisions);
            Assert.Equal(20 * inward, hit.RelativeVelocity.Z, 0.01f);
            Assert.Equal(inward, hit.Contacts.Mean.Normal.Z, 0.01f);
            Assert.NotEqual(witness.Entity, hit.Entity);
        }
    }

    /// <summary>
    /// The post gives way from 5 metres a second: at 4 the crate stops dead, at 6 it goes through
    /// with its speed unchanged.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(6, 6)]
    public void A_frozen_post_reports_every_hit_but_stops_only_a_slow_one(float speed, float speedAfter)
    {
        Entity post = Props.Block(Vector3.Forward * 2, Vector3.One).Entity;
        post.Add(new RigidBody { IsKinematic = true, GivesWayFrom = 5 });
        Witness witness = post.Add<Witness>();
        RigidBody crate = Props.Crate(default, Vector3.Forward * speed, falls: false);

        stage.Wait(1);

        Assert.Equal(1, Assert.Single(witness.Collisions).Contacts[0].Normal.Z, 0.01f);
        Assert.Equal(speedAfter, crate.Velocity.Z, 0.1f);
    }

    [Fact]
    public void A_frozen_crate_that_is_set_free_rests_on_the_ground_that_it_stood_on()
    {
        Props.Ground();
        RigidBody crate = Props.Crate(Vector3.Up * 0.5f);
        crate.IsKinematic = true;
        // The crate stays frozen for a while first, so that it is set free long after it was
        // placed. If the ground were then missed, it would be metres lower a second later.
        stage.Wait(1.5f);

        crate.IsKinematic = false;
        stage.Wait(1);

        Assert.Equal(0.5f, crate.Position.Y, 0.05f);
    }

    [Fact]
    public void Triggers_and_ignored_layers_stop_nothing_and_only_triggers_tell()
    {
        Witness gate = Props.Block(Vector3.Forward * 3, Vector3.One, isTrigger: true).Entity.Add<Witness>();
        Props.Block(Vector3.Forward * 6, Vector3.One).Entity.Layer = 3;
        Physics.SetLayersCollide(0, 3, false);
        Witness crate = Props.Crate(default, Vector3.Forward * 10, falls: false).Entity.Add<Witness>();

        stage.Wait(1);

        // At 10 metres a second the crate gets past both the gate at 3 and the block at 6 only if
        // neither slows it.
        Assert.True(crate.Entity.Position.Z > 9);
        Assert.Empty(crate.Collisions);
        Assert.Equal(["entered", "left"], crate.Triggers);
        Assert.Equal(["entered", "left"], gate.Triggers);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    public void A_crate_slides_as_far_as_its_materials_allow_without_snagging_on_inner_edges(float friction)
    {
        var material = new PhysicsMaterial("Test", friction);
        Props.Ground().Require<Collider>().Material = material;
        RigidBody crate = Props.Crate(new Vector3(0.2f, 0.5f, -2), Vector3.Forward * 6);
        crate.Entity.Require<Collider>().Material = material;

        // Braking from 6 metres a second takes 60 divided by gravity in seconds at friction 0.1, a
        // little over 6, so 7 are enough for both rows.
        stage.Wait(7);

        // The sliding distance is the speed squared over twice friction times gravity, counted
        // from the start at Z -2. Catching on an inner edge would cut it short.
        Assert.Equal(6 * 6 / (2 * friction * Physics.Gravity) - 2, crate.Position.Z, 0.5f);
    }

    [Fact]
    public void Rays_find_what_is_solid_on_their_layers_and_skip_the_collider_that_they_start_in()
    {
        Props.Block(default, Vector3.One);
        Props.Block(Vector3.Forward * 2, Vector3.One, isTrigger: true);
        Props.Block(Vector3.Forward * 4, Vector3.One).Entity.Layer = 3;
        Collider ball = new Entity("Ball") { Position = Vector3.Forward * 8 }.Add(new SphereCollider { Radius = 1 });

        // The direction is 5 long, yet the distance must come out in metres: 3.5, the front of the
        // block at 4. The block at the origin holds the start and the trigger at 2 is not solid,
        // so both are skipped.
        Assert.True(Physics.RayCast(default, Vector3.Forward * 5, out RayHit hit, 20, LayerMask.All));
        Assert.Equal((3.5f, -Vector3.Forward), (hit.Distance, hit.Normal));
        // With layer 0 alone the block at 4 drops out and the ball behind it is found.
        Assert.True(Physics.RayCast(default, Vector3.Forward, out hit, 20, LayerMask.Of(0)));
        Assert.Equal(ball, hit.Collider);
        // A reach of 3 ends half a metre short of the block.
        Assert.False(Physics.RayCast(default, Vector3.Forward, out _, 3, LayerMask.All));
        Assert.Equal(2, Physics.RayCastAll(default, Vector3.Forward, 20, LayerMask.All).Length);
    }

    [Fact]
    public void A_ray_finds_the_nearest_of_all_that_it_passes_through()
    {
        Props.Ground(slopeDegrees: 8);
        // The fixed seed gives the same blocks and rays on every run, so a failure can be
        // repeated.
        var random = new Random(7);
        float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
        for (int i = 0; i < 60; i++)
        {
            Props.Block(new Vector3(Between(-40, 40), Between(-3, 6), Between(-40, 40)), new Vector3(Between(0.2f, 4)));
        }

        stage.Wait(0.1f);
        int hits = 0;
        for (int i = 0; i < 500; i++)
        {
            var origin = new Vector3(Between(-50, 50), Between(-2, 10), Between(-50, 50));
            // Some rays run along an axis, as a wheel's does.
            Vector3 direction = i % 5 == 0
                ? Vector3.Down
                : Vector3.Normalize(new Vector3(Between(-1, 1), Between(-1, 0.3f), Between(-1, 1)));
            float reach = Between(1, 60);

            bool found = Physics.RayCast(origin, direction, out RayHit hit, reach, LayerMask.All);
            // Lists everything along the ray, against which the single cast is checked: they must
            // agree on whether there is a hit and on the nearest distance.
            ReadOnlySpan<RayHit> all = Physics.RayCastAll(origin, direction, reach, LayerMask.All);
            Assert.Equal(!all.IsEmpty, found);
            if (found)
            {
                hits++;
                float nearest = float.MaxValue;
                foreach (RayHit each in all)
                {
                    nearest = MathF.Min(nearest, each.Distance);
                }

                Assert.Equal(nearest, hit.Distance, 0.0001f);
            }
        }

        // Guards the test itself: with nearly no hits or nearly no misses, the comparison above
        // would prove little.
        Assert.InRange(hits, 150, 450);
    }

    [Fact]
    public void A_hinged_lid_holds_while_locked_swings_to_its_limit_and_drops_when_the_hinge_goes()
    {
        Props.Ground();
        RigidBody cart = Props.Cart(default);
        Entity lid = cart.Entity.Child("Lid", new Vector3(0, 1, 1));
        lid.Add(new RigidBody { Mass = 10 });
        // The box is centred half a metre ahead of the lid's origin, so the hinge runs along its
        // rear edge and gravity pulls the front down.
        lid.Add(new BoxCollider { Center = Vector3.Forward / 2, Size = new Vector3(1, 0.05f, 1) });
        Hinge hinge = lid.Add(new Hinge { ConnectedBody = cart, Axis = Vector3.Right });
        cart.Velocity = Vector3.Forward * 10;
        stage.Wait(1);
        // Until limits are set the hinge holds the lid level, even on a moving cart.
        Assert.Equal(0, hinge.Angle, 2f);

        hinge.Limits = new HingeLimits(-10, 30);
        stage.Wait(1);
        cart.Mass = 1000;
        // Putting the cart 20 metres aside and making it far heavier than the lid strains the
        // joint, which must still keep the lid within 2 centimetres of its place.
        cart.Entity.Position += Vector3.Right * 20;
        stage.Wait(1);
        Assert.Equal(30, hinge.Angle, 2f);
        Assert.InRange(Vector3.Distance(lid.LocalPosition, new Vector3(0, 1, 1)), 0, 0.02f);

        hinge.Destroy();
        stage.Wait(1);
        // The lid hung a metre up, so a height below 0.3 shows that it has fallen.
        Assert.InRange(lid.Position.Y, 0, 0.3f);
    }
}
