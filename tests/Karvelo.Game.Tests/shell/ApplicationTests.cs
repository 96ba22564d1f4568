/*
 * Checks the running application as a whole: scene loading with its sound and saving, memory held
 * or allocated by the menu and pictures, music, and the shared helpers for names, times, indices
 * and rewards. Most tests drive the game made for them through clicks and waits and then read the
 * global services. A scene load replaces some of those services, so they have to be fetched again
 * afterwards.
 */
using System.Runtime.CompilerServices;

namespace Karvelo.Game.Tests;

public sealed class ApplicationTests : IDisposable
{
    private readonly PlayedGame game = new();

    /// <summary>
    /// Goes through AudioManager.I on each read, because a scene load puts a new instance there.
    /// </summary>
    private static float EffectsDecibels => AudioManager.I!.mixer[AudioManager.SoundsParameter].Decibels;

    public void Dispose() => game.Dispose();

    /// <summary>Kept apart, so that no local of the test holds it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PictureOfFirstCircuit() => new(Tracks.I.tracksRace[0].image);

    [Fact]
    public void A_scene_loads_muted_behind_the_loading_screen_and_saves_on_the_way()
    {
        game.WaitUntil(() => Utility.IsInMainMenu() && !Utility.I.loadingScreen.IsActiveSelf);
        AudioManager firstService = AudioManager.I!;
        Serialization.SetSoundLevelEffects(50);
        // With scaled time stopped, the load and the fade back to sound must run on unscaled time.
        Clock.Scale = 0;

        Utility.LoadMainMenu();
        game.Wait(0.5f);
        Assert.NotSame(firstService, AudioManager.I);
        Assert.True(Utility.I.loadingScreen.IsActiveSelf);
        Assert.Equal(AudioGroup.SilenceDecibels, EffectsDecibels);
        // The test never asks for a save, so the level can only have reached the file through the
        // load itself.
        Assert.Equal("50", Save.LoadFile(Save.FileName)!["EffectsLevel"]);

        game.Wait(0.7f);
        Assert.False(Utility.I.loadingScreen.IsActiveSelf);
        // A level of 50 stands for about -10 decibels, reached once the loading screen has gone.
        Assert.Equal(-10, EffectsDecibels, tolerance: 0.1);
    }

    [Fact]
    public void Escape_behind_the_loading_screen_does_not_keep_it_up()
    {
        game.Click("Let's go", "Free drive", "Start");
        game.WaitUntil(() => GameManagerFreedrive.I is not null);

        game.Press(Key.Escape);

        game.WaitUntil(() => !Utility.I.loadingScreen.IsActive, seconds: 2);
    }

    [Fact]
    public void The_loading_screen_shows_the_coming_place_each_time_and_lets_its_picture_go_once_it_is_up()
    {
        game.Click("Let's go", "Free drive", "Start");
        for (int load = 0; load < 2; load++)
        {
            // Waits for the picture as well as the screen, since the null check below would
            // otherwise pass without a picture ever having been shown. The second pass does the
            // same for a reload.
            game.WaitUntil(() => Utility.I.loadingScreen.IsActive && PictureOnLoadingScreen() is not null);
            game.WaitUntil(() => !Utility.I.loadingScreen.IsActive);
            Assert.Null(PictureOnLoadingScreen());
            Utility.ReloadCurrentLevel();
        }
    }

    [Fact]
    public void The_pictures_that_the_menu_showed_while_a_match_loaded_are_let_go_once_it_has_come()
    {
        // A weak reference does not keep the picture alive, so if it survives the full collection,
        // something in the game still holds it.
        WeakReference picture = PictureOfFirstCircuit();
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Racing) { Difficulty = 0, Laps = 1 });

        GC.Collect();
        Assert.False(picture.IsAlive);
    }

    [Fact]
    public void The_main_menu_left_alone_allocates_nothing()
    {
        // The first three seconds let one-time allocations pass before counting begins. The
        // counter covers this thread only, which is the one that plays the frames.
        game.Click("Let's go");
        game.Wait(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void No_piece_of_music_follows_itself()
    {
        game.WaitUntil(Utility.IsInMainMenu);
        AudioSource radio = BackgroundMusic.I!.Entity.Require<AudioSource>();

        // Repeats the change 30 times, so that a repetition which turns up only now and then is
        // likely to be caught.
        for (int i = 0; i < 30; i++)
        {
            AudioClip? before = radio.Clip;
            BackgroundMusic.I.NextClip();
            Assert.NotSame(before, radio.Clip);
        }
    }

    /// <summary>
    /// A listed word inside a longer one replaces the whole name, while the same letters in
    /// capitals pass, as does a name that merely contains such letters.
    /// </summary>
    [Theory]
    [InlineData("xXbitchXx", "Player")]
    [InlineData("BITCH", "BITCH")]
    [InlineData("Cassandra Hancock of Scunthorpe", "Cassandra Hancock of Scunthorpe")]
    public void Only_a_name_with_a_listed_word_is_replaced(string name, string shown) =>
        Assert.Equal(shown, Utility.GetFilteredName(name));

    [Fact]
    public void Times_places_and_indices_come_out_as_the_screens_expect()
    {
        // Times read as minutes, seconds and hundredths without hours, so 3600 seconds give
        // 60:00:00, and 9.031 is cut to 03 hundredths.
        Assert.Equal(["01:15:50", "60:00:00", "00:09:03"], new[] { 75.5f, 3600, 9.031f }.Select(Utility.FormatTime));
        Assert.Equal(["1st", "3rd", "11th", "22th"], new[] { 1, 3, 11, 22 }.Select(Utility.RankToString));
        // The third argument is the last index, not the count: with 4 there are five places, so 3
        // + 5 = 8 comes round to 3.
        Assert.Equal((4, 0, 3), (Utility.IndexLoop(0, -1, 4), Utility.IndexLoop(4, 1, 4), Utility.IndexLoop(3, 5, 4)));
    }

    [Fact]
    public void A_race_pays_half_the_table_for_one_lap_and_a_fifth_for_each_further_one()
    {
        GameSettings settings = GameSettings.I;
        float first = settings.GetRewardDemo(1) * Tracks.GetTrackRewardFactor(0);

        Assert.Equal(first * 0.5f, settings.GetRewardRace(1, laps: 1), tolerance: 1);
        // Six laps pay 0.5 + 5 × 0.2 = 1.5 times the amount for the place; the tolerance of 1
        // allows for whole sums of money.
        Assert.Equal(first * 1.5f, settings.GetRewardRace(1, laps: 6), tolerance: 1);
        Assert.Equal((0, 0), (settings.GetRewardDemo(4), settings.GetRewardRace(0, laps: 3)));
    }

    /// <summary>
    /// Recognises the picture by its Cover fit, on hidden pieces too, and gives null when there is
    /// no such image or it has no sprite.
    /// </summary>
    private static Sprite? PictureOnLoadingScreen() => Utility.I.loadingScreen
        .GetAllInChildren<Image>(includeInactive: true).Find(image => image.Fit == ImageFit.Cover)?.Sprite;
}
