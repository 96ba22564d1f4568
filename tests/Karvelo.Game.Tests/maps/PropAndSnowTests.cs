/*
 * Plays short scenes on the proving ground to check loose props and the quality settings. Crates
 * come from AddCrates, which hangs them under one root, so a test finds each crate by its index
 * among the root's children. Each test sets its state first, steps the game so that the state
 * takes effect, and then reads positions, components or renderers.
 */
using Karvelo.Content;
using static Karvelo.Game.Utility;

namespace Karvelo.Game.Tests;

public sealed class PropAndSnowTests : IDisposable
{
    private readonly PlayedGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(18, false)]
    [InlineData(23, true)]
    public void Only_a_hard_hit_breaks_a_prop_and_the_car_then_drives_on(float speed, bool breaks)
    {
        VKT_CarControllerV3 car = game.DriveOnProvingGround(0);
        game.Wait(1);
        // The crate stands 4 m ahead of the car, so the push given below meets it within the 0.3 s
        // played.
        Entity crate = AddCrates(car.Entity.Position.Flat + car.Entity.Forward * 4).Children[0];
        crate.Require<WorldPropsDynamicProp>().breakForce = 20;
        game.Step(2);

        Vector3 stood = crate.Position;
        RigidBody body = car.Entity.Require<RigidBody>();
        body.Velocity = car.Entity.Forward * speed;
        game.Wait(0.3f);

        // One flag governs all three results. At 18 the crate must stay within 2 m, the car must
        // keep no more than 12.6 of its speed, and no moved marker may appear; at 23 the car must
        // keep more than 16.1.
        Assert.Equal(breaks, Vector3.Distance(stood, crate.Position) > 2);
        Assert.Equal(breaks, Vector3.Dot(body.Velocity, car.Entity.Forward) > speed * 0.7f);
        Assert.Equal(breaks, crate.Has<WorldPropsDynamicPropMoved>());
    }

    [Fact]
    public void Props_are_drawn_by_their_zone_and_a_moved_one_joins_its_new_zone()
    {
        game.DriveOnProvingGround(0);
        Entity props = AddCrates(new Vector3(10, 0, 10), new Vector3(160, 0, 0));
        (Entity moved, Entity distant) = (props.Children[0], props.Children[1]);
        // Puts the viewer at x, 200 up, and gives the game three steps to switch the renderers
        // before they are read.
        bool[] DrawnFrom(float x)
        {
            UtilityData.playerTransform = new Entity("Viewer") { Position = new Vector3(x, 200, 0) };
            game.Step(3);
            return [moved.Require<Renderer>().Enabled, distant.Require<Renderer>().Enabled];
        }

        Assert.Equal([true, false], DrawnFrom(74));
        Assert.Equal([false, true], DrawnFrom(76));

        // startPos is taken before the move and the marker is disabled after it, so the crate
        // already stands at its new place when that happens.
        Component marker = moved.Add(new WorldPropsDynamicPropMoved { startPos = moved.Position });
        moved.Position = new Vector3(140, 0, 5);
        marker.Enabled = false;

        // The moved crate began at x = 10, so a zone still holding it would draw it from 0.
        Assert.Equal([false, false], DrawnFrom(0));
        Assert.Equal([true, true], DrawnFrom(150));
    }

    [Theory]
    [InlineData(GraphicsQuality.Medium, true, true)]
    [InlineData(GraphicsQuality.Low, false, true)]
    [InlineData(GraphicsQuality.UltraLow, false, false)]
    public void Weak_machines_are_spared_first_the_fog_and_then_the_snow(
        GraphicsQuality quality, bool foggy, bool snowy)
    {
        game.DriveOnProvingGround(0);
        I.graphicsQuality = quality;
        Snowfall.Add(new Entity("Map"), fogDistance: 300);
        game.Wait(2);

        Assert.Equal(foggy, Fog.Active is not null);
        // The pattern is false for a missing or stopped system as well as for one with 300 flakes
        // or fewer.
        Assert.Equal(snowy, SnowManager.I!.particleSystems[0] is { IsRunning: true, Count: > 300 });
    }

    private static Entity AddCrates(params Vector3[] places) => new Template("Props", root =>
    {
        // The crates must hang under the root before SetupEditor runs on it.
        root.Layer = Layers.Prop;
        Array.ForEach(places, place => Props.Crate.Instantiate(root, new Spot(place)));
        root.Add<WorldPropsDynamic>().SetupEditor();
    }).Instantiate();
}
