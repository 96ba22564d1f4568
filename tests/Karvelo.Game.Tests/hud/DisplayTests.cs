/*
 * Plays short matches and compares what the in-match displays show with the state of the game
 * behind them. Each test enters a match, brings about one situation by input or by direct calls,
 * lets game time pass and reads texts, colours and positions from the interface objects. The waits
 * are part of the assertions, since several displays change with time, so altering one can move a
 * check outside its window.
 */
namespace Karvelo.Game.Tests;

public sealed class DisplayTests : IDisposable
{
    private readonly PlayedGame game = new();

    /// <summary>
    /// Looked up afresh on each read; the radar test keeps the result in a local so that it follows
    /// one and the same car.
    /// </summary>
    private Entity Rival => game.Match.activeCars.First(car => car != game.Car.Entity);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_dashboard_follows_the_car_and_the_chosen_unit()
    {
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.FreeDrive));
        UIMobileControls dash = UIPlayer.I!.uiControls;
        game.Hold(Key.W);
        game.WaitUntil(() => game.Car.speed > 35);

        // W is still held, so the car's speed goes on changing; the tolerance leaves room between
        // it and the displayed whole number.
        Assert.Equal(game.Car.speed, int.Parse(dash.txtSpeed.Text), tolerance: 6);
        Assert.True(dash.imgRPM.FillAmount > 0.3f && dash.imgGas.FillAmount == 1);
        Assert.False(UIPlayer.I.uiStatus.pnlParent.IsActive);

        game.Click("Camera", "Pause", "Settings", "Speed unit next");
        Assert.Equal(("mp/h", 1), (dash.txtSpeedUnit.Text, PlayerCameraManager.I!.activeCam));
    }

    [Fact]
    public void The_radar_and_the_tags_follow_a_rival_until_it_is_wrecked()
    {
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Demolition));
        Entity rival = Rival;
        Image icon = UIMinimap.I!.IconOf(rival)!;
        UIIngamePlayerIconsElement tag = UIIngamePlayerIconsBase.I!.indicators.Single(tag => tag.car == rival);

        (float, bool, bool)[] places = [(20, true, true), (45, false, true), (-25, false, false)];
        // Ahead by 20 m the rival shows name and health, by 45 m health only, and 25 m behind
        // neither.
        foreach ((float ahead, bool name, bool health) in places)
        {
            Vector3 offset = game.Car.Entity.Forward * ahead;
            rival.Position = game.Car.Entity.Position + offset + Vector3.Up;
            game.Step(10);

            Assert.Equal((name, health), (tag.txtName.Enabled, tag.img.Enabled));
            // The radar's x follows world z and its y follows minus world x, one unit per metre:
            // an offset of (3, 0, 20) belongs at (20, -3).
            Assert.True(Vector2.Distance(new Vector2(offset.Z, -offset.X), icon.Rect.Position) < 1);
        }

        game.WaitForGo();
        rival.Require<CarHealth>().Die();
        game.Step(2);
        Assert.Equal(Color.Black, icon.Color);
        Assert.False(tag.Entity.IsActive);
        Assert.Contains(UIMessageFeed.I!.Lines, line => line.Text.Contains(rival.Require<PlayerBase>().playerName));
    }

    [Fact]
    public void A_race_shows_place_lap_and_running_time_but_no_last_lap_yet()
    {
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Racing) { Laps = 2 });
        UIIngameRacing race = UIIngameRacing.I!;
        Assert.Equal("0%", race.txtProgress.Text);

        game.WaitForGo();
        // Stopping at 6.5 s leaves half a second either way for the total to begin with 00:06. The
        // player never drives off, hence a place in the rear half.
        game.Wait(6.5f);

        Assert.Matches("^[5-8]/8$", race.txtPosition.Text);
        Assert.Equal("1/2", race.txtLap.Text);
        Assert.StartsWith("00:06:", race.txtTimeTotal.Text);
        Assert.False(race.txtTimeLapLast.IsRunning);
    }

    [Fact]
    public void A_hit_wheel_flashes_and_settles_on_the_colour_of_its_health()
    {
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Demolition));
        UICarStatus diagram = UIPlayer.I!.uiStatus;
        VKT_WheelCollider wheel = game.Car.RearLeftWheelCollider;

        wheel.Hit(wheel.maxHealth / 2, isPlayer: true);
        // Yellow is only the flash. After the wait, green equals the share of health left: half
        // the maximum taken off leaves 0.5.
        Assert.Equal(Color.Yellow, diagram.carWheelRL.img.Color);

        game.Wait(3);
        Assert.True(diagram.pnlParent.IsActive);
        Assert.Equal(0.5f, diagram.carWheelRL.img.Color.G, tolerance: 0.02);
        Assert.Equal(Color.White, diagram.carWheelRR.img.Color);
    }

    [Fact]
    public void Another_map_is_bought_and_driven_from_the_menu_of_a_drive()
    {
        Tracks.MapFreedrive map = Tracks.I.mapsFreedrive[1];
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.FreeDrive));

        game.Click("Pause", "Change map", map.name, "Unlock");
        game.WaitUntil(() => game.Shows($"{Serialization.StartingMoney - map.costUnlock}"));
        game.Click("Drive");

        // Both conditions matter: the scene's name alone could match while the loading screen
        // still covers it.
        game.WaitUntil(() => Scene.Name == map.sceneName && !Utility.I.loadingScreen.IsActive);
        Assert.NotNull(GameManagerFreedrive.I);
    }

    [Fact]
    public void Messages_stack_wait_through_a_pause_and_fade()
    {
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.FreeDrive));
        GameManagerFreedrive.I!.CollectedCoin(50);
        game.Wait(1);
        GameManagerFreedrive.I.CollectedCoin(150);
        game.Wait(0.5f);

        // By now the first message is about 1.5 s old and the second 0.5 s, so both are in the
        // feed.
        float[] heights = [.. UIMessageFeed.I!.Lines.Select(line => line.Rect.ScreenRect.Y)];
        Assert.Equal(40, heights[1] - heights[0], tolerance: 0.1);

        game.Click("Pause");
        game.Wait(5);
        Assert.True(game.Shows("+50") && game.Shows("50200"));

        game.Click("Resume");
        // Without the pause, the ages are now about 3.2 s and 2.2 s: the first message has gone
        // and the second remains. Had the 5 s pause counted, neither would be left.
        game.Wait(1.7f);
        Assert.Equal(["+150"], UIMessageFeed.I.Lines.Select(line => line.Text));
    }
}
