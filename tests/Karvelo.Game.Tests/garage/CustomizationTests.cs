/*
 * Works the customization menu as a player would and checks previews, prices, saving and what the
 * car then wears. The Lists table drives the main test through all its pages, and the other tests
 * cover single rules such as the hood, the stance sliders, the race number and the driver's name.
 * Looks, Saved and Spent are compared before and after clicks, so that a preview, a cancel and a
 * purchase can be told apart.
 */
using Framing = Karvelo.Game.GarageCameraControls.CameraTarget;

namespace Karvelo.Game.Tests;

public sealed class CustomizationTests : GarageTest
{
    /// <summary>
    /// Subject and Page are the buttons that lead to a list, Slot is its index in the car's
    /// settings, and Framing is the camera target expected during a preview. The order counts: the
    /// four paint rows come first and take colours 7 to 10 from their position, and the end of the
    /// test expects the body in colour 7.
    /// </summary>
    private static readonly (string Subject, string Page, int Slot, Framing Framing)[] Lists =
    [
        ("Paint", "Trays/Body", CarInfo.IndexColorBody, Framing.Default),
        ("Paint", "Trays/Decal", CarInfo.IndexColorDecal, Framing.Default),
        ("Paint", "Trays/Windows", CarInfo.IndexColorWindows, Framing.Default),
        ("Paint", "Trays/Wheels", CarInfo.IndexColorWheels, Framing.Default),
        ("Decals", "Livery", CarInfo.IndexDecal, Framing.Decals),
        ("Decals", "Sponsors", CarInfo.IndexDecal2, Framing.Decals),
        ("Wheels", "Rims", CarInfo.IndexWheel, Framing.Wheels),
        ("Wheels", "Tyres", CarInfo.IndexTyre, Framing.Brakes),
        ("Wheels", "Brakes", CarInfo.IndexBrake, Framing.Brakes),
        ("Engine", "Engine", CarInfo.IndexEngine, Framing.Engine),
        ("Armor", "Front bumper", CarInfo.IndexBumperFront, Framing.BumperFront),
        ("Armor", "Rear bumper", CarInfo.IndexBumperRear, Framing.BumperRear),
        ("Armor", "Side bars", CarInfo.IndexSidebars, Framing.Sidebars),
        ("Armor", "Roll cage", CarInfo.IndexRollcage, Framing.Rollcage),
        ("Body", "Spoiler", CarInfo.IndexSpoiler, Framing.Spoiler),
        ("Body", "Roof", CarInfo.IndexRoofAttachment, Framing.Decals),
    ];

    [Fact]
    public void Every_list_previews_cancels_and_sells_and_the_car_keeps_it_all()
    {
        game.Click("Customize");
        foreach ((int i, (string subject, string page, int slot, Framing framing)) in Lists.Index())
        {
            // The palette is bought once for all parts, so each part gets another colour.
            int option = subject == "Paint" ? 7 + i : 1;
            game.Click(subject, page);
            (string[] before, int saved, int spent) = (Looks(), Saved(slot), Spent);

            game.Click($"Option {option}");
            string[] previewed = Looks();
            Assert.False(before.SequenceEqual(previewed), $"{page} shows no preview.");
            Assert.Equal(framing, GarageCameraControls.I!.currentCamTarget);
            // Cuts the fixed words off the front and the last two characters off the end, so
            // "Unlock for 500$?" gives 500.
            int price = int.Parse(UICustomizationUnlockPanel.I!.txtUnlock.Text["Unlock for ".Length..^"$?".Length]);

            game.Click("Cancel");
            // Cancelling has to restore the look taken before the preview and leave both the saved
            // slot and the money as they were.
            Assert.Equal(before, Looks());
            Assert.Equal((saved, spent), (Saved(slot), Spent));

            // The last click picks the option just bought. It must keep the look and cost nothing
            // more, since Spent may rise by the price only once.
            game.Click($"Option {option}", "Unlock", $"Option {option}");
            Assert.Equal(previewed, Looks());
            Assert.Equal((option, spent + price), (Saved(slot), Spent));
        }

        // The whole setup is kept as a string, so one comparison after the restart covers each
        // purchase made in the loop.
        string setup = CarInfo.GetLocalCarSettingsString(Shown);
        game.Restart();
        game.Reach("Customize");
        Assert.Equal(setup, CarInfo.GetLocalCarSettingsString(Shown));

        // Entering a match shows that the driven car, and not only the one in the garage, gets the
        // engine and paint that were bought.
        game.EnterMatch(new MatchChoice(UtilityData.SceneMode.Demolition));
        Assert.Equal("2.4 Six", game.Car.engine.engineName);
        Assert.Equal(
            CarCustomization.I.colors[7].color, game.Car.carInfo.md.smR!.Material.GetColor(ShaderProperty.Paint));
    }

    [Fact]
    public void What_cannot_be_bought_costs_nothing()
    {
        Serialization.SetMoney(100);
        string[] before = Looks();

        // With only 100 in money this colour can be previewed but not unlocked.
        game.Click("Customize", "Option 3");
        Assert.False(game.CanClick("Unlock"));

        game.Click("Option 23");
        Assert.True(game.Shows("This color can be unlocked as a tournament reward."));
        // A colour that is not for sale is still previewed, and closing its message has to take
        // the preview away again.
        Assert.NotEqual(before, Looks());

        game.Click("Close");
        Assert.Equal(before, Looks());
        Assert.Equal(100, Utility.GetCurrentMoney());
    }

    [Fact]
    public void The_hood_is_open_for_as_long_as_engines_are_looked_at_and_nitro_is_paid_for_once()
    {
        game.Click("Customize", "Engine", "Nitro", "Nitro", "Option 2");
        // Nitro was clicked twice and engine option 2 only previewed, so the total must be exactly
        // one nitro price.
        Assert.Equal(CarCustomization.unlockCostNitro, Spent);
        Assert.True(HoodAngleAfter(seconds: 2) > 30);

        // Going to another subject has to close the hood, which gets two seconds to come down.
        game.Click("Cancel", "Paint");
        Assert.True(HoodAngleAfter(seconds: 2) < 1);
    }

    [Fact]
    public void The_tabs_follow_the_car_on_the_stand()
    {
        game.Click("Customize", "Wheels", "Tyres", "Option 1", "Unlock", "Stance");
        game.Slide("Camber", 6);
        game.Slide("Suspension", 5);
        game.Wait(1);
        // Five steps up mean a suspension travel of 0.2, and the wait before this gives the height
        // time to ease there.
        Assert.Equal(0.2f, Shown.components.controller.RearLeftWheelCollider.wheelCollider.SuspensionDistance, 0.001f);

        game.Click("Back", "Next car", "Buy", "Customize");
        // The first car's stance was moved to 6 and 5, so zeros here show that the sliders now
        // read the newly bought car.
        Assert.Equal((0, 0), (((Slider)game.Reach("Camber")).Value, ((Slider)game.Reach("Suspension")).Value));

        game.Click("Wheels", "Option 1");
        Assert.True(game.CanClick("Unlock"), "Tyres are bought for each car.");
        game.Click("Cancel", "Body");
        Assert.False(game.CanClick("Lights"));
    }

    [Fact]
    public void The_race_number_wraps_around_and_is_painted_on_the_car_until_it_is_switched_off()
    {
        CarCustomization options = CarCustomization.I;
        game.Click("Customize", "Driver", "Digit 2 down");

        // The middle digit went down from 0 and wrapped to 9, without borrowing from the first
        // digit.
        Assert.Equal([1, 9, 0], Serialization.GetCarDigits());
        Assert.Equal(options.digits[9].Pixels, SecondDigit());

        game.Click("Show on the car");
        // Switching the number off must leave each pixel of the digit's area fully transparent,
        // not merely different.
        Assert.All(SecondDigit(), pixel => Assert.Equal(0, Color.FromPacked(pixel).A));

        // A car on a test drive wears 000.
        game.Click("Back", "Next car", "Test drive");
        game.Step(2);
        Utility.LoadMainMenu();
        game.Click("Customize", "Driver", "Show on the car");
        // The 9 must return after the test drive, so the 000 worn there may not replace the
        // player's own number.
        Assert.Equal(options.digits[9].Pixels, SecondDigit());

        uint[] SecondDigit()
        {
            Texture sheet = Shown.md.meshParts[0].mF.Material.GetTexture(ShaderProperty.SecondDecal)!;
            var cut = new Texture(options.digitTexWidth, options.digitTexHeight);
            // Adding one digit's width skips the first digit. Subtracting digitCoordY from the
            // sheet's height turns a distance from one edge into a row counted from the other. The
            // result has the size of a digit picture, so the pixels can be compared directly.
            cut.CopyRegion(
                sheet,
                options.digitCoordX + cut.Width,
                sheet.Height - options.digitCoordY,
                cut.Width,
                cut.Height,
                0,
                0);
            return cut.Pixels;
        }
    }

    [Fact]
    public void A_typed_name_is_saved_and_escape_only_ends_the_typing()
    {
        game.Click("Customize", "Driver", "Your name");
        game.Type(" One");
        // While the field has focus, this press must only end the typing and keep the text. The
        // second press, with no field active, opens the dialog with Exit.
        game.Press(Key.Escape);

        Assert.Equal("Player One", PlayerData.PlayerName);
        Assert.False(game.CanClick("Exit"));

        game.Press(Key.Escape);
        Assert.True(game.CanClick("Exit"));
    }

    [Fact]
    public void The_paste_button_beside_the_name_works_only_with_text_on_the_clipboard()
    {
        Application.Clipboard = "";
        game.Click("Customize", "Driver");
        Assert.False(game.CanClick("Paste"));

        Application.Clipboard = " Ace";
        // The clipboard changes while the page is open, so one step is played for the button to
        // notice it before the click.
        game.Step();
        game.Click("Paste");
        Assert.Equal("Player Ace", PlayerData.PlayerName);
    }

    private float HoodAngleAfter(float seconds)
    {
        game.Wait(seconds);
        // The identity rotation is the closed pose, so the result is how far the hood stands open,
        // whichever axis it turns on.
        return Rotations.Angle(Quaternion.Identity, Shown.md.GetHoodParent().LocalRotation);
    }
}
