/*
 * Builds the settings panel and ties its controls to one UISettings component. Proxy gives callers
 * a hidden entity that holds the template, and Build fills the panel's root from it. Build adds
 * the component first, then lists its stepped options, then lays out the sections. Each section
 * passes the component's methods to its controls as callbacks and stores the labels, sliders and
 * frames it makes in the component's fields. The component is thus the only state that the
 * sections share.
 */
using static Karvelo.Content.Kit;

namespace Karvelo.Content;

/// <summary>The settings, which the main menu and the pause panels share.</summary>
public static class SettingsScreen
{
    private const float Width = 1040f;
    /// <summary>
    /// Covers the icon and the gap after it as well as the words, as Option works out.
    /// </summary>
    private const float LabelWidth = 152f;
    private const float RowHeight = 40f;

    /// <summary>
    /// Build is passed as a delegate, so nothing is laid out when this field is set.
    /// </summary>
    private static readonly Template Template = new("Settings panel", Build);

    /// <summary>A hidden piece that shows the settings, over everything, whenever it is made active.</summary>
    public static Entity Proxy() => Group("Settings").Having(new UIProxyPanel { template = Template }).Hidden();

    private static void Build(Entity root)
    {
        UISettings ui = root.AsCanvas(ScreenOrder.Dialog).Add<UISettings>();
        // The order matters: Display refers to these entries by index, 0 for graphics and 1 for
        // the speed unit. The list must also be set before the dialog is made, because OptionRow
        // writes a label into each entry.
        ui.settings =
        [
            new()
            {
                saveId = Utility.GraphicsKey,
                optionNames = ["Low", "Medium", "High", "Ultra low"],
                curOption = (int)Utility.GraphicsQuality.Medium,
                onChange = ui.UpdateGraphics,
            },
            new() { saveId = GameSettings.SpeedUnitKey, optionNames = ["km/h", "mph"], onChange = ui.UpdateSpeedUnit },
        ];

        // The arguments are evaluated first, so the whole tree is made, and the component's fields
        // filled, before the dialog joins the root.
        root.With(Dialog("Settings", Width,
            IconButton("Close", Icons.Close, ui.HidePanel, 40f).At(Anchor.TopRight, 32f, 32f),
            Row(48f,
                Column(24f, Display(ui), Sound(ui)).Growing(),
                Column(24f, Steering(ui), Aids(ui)).Growing()),
            Divider(),
            Footer(ui)));
    }

    private static Entity Display(UISettings ui) => Section("Display",
        Option(Icons.Monitor, "Graphics", OptionRow(ui, "Graphics", 0)),
        Option(Icons.Gauge, "Speed unit", OptionRow(ui, "Speed unit", 1)));

    /// <summary>
    /// The row is an index into ui.settings, and must exist there already. Both arrows send it
    /// back, and the stepper's label goes into that same entry, so a wrong index would change one
    /// option and show another.
    /// </summary>
    private static Entity OptionRow(UISettings ui, string name, int row) =>
        Stepper(name, () => ui.OptionLeft(row), () => ui.OptionRight(row)).StoreIn(out ui.settings[row].curOptionText);

    private static Entity Sound(UISettings ui) => Section("Sound",
        Option(Icons.Music, "Music", Level("Music", ui.SetMusicLevel, out ui.sldrSoundLevelMusic)),
        Option(Icons.Sound, "Effects", Level("Effects", ui.SetSoundLevel, out ui.sldrSoundLevelEffects)));

    /// <summary>
    /// The slider runs from 0 to Serialization.MaxSoundLevel. Its figure reads "0" until the first
    /// Changed event, and from then on follows the value.
    /// </summary>
    private static Entity Level(string name, Action<float> changed, out Slider slider)
    {
        Entity row = Row(8f,
            Slider(name, 0f, Serialization.MaxSoundLevel, changed).Growing().StoreIn(out Slider level),
            Number("0", 20f).Wide(40f).Aligned(Anchor.Right).StoreIn(out Label figure));

        level.Changed += value => figure.Show($"{value}");
        slider = level;
        return row;
    }

    private static Entity Steering(UISettings ui)
    {
        // The array needs its full length before the tiles are made, since each tile stores its
        // frame at its own index. That index is also what a click passes to SelectControlOption,
        // so frames and schemes stay in step.
        ui.controlSelectionBorders = new Image[SteeringSchemes.All.Length];

        return Section("On-screen steering", Row(8f, SteeringSchemes.All.Select((scheme, i) =>
            Tile(scheme.Name, () => ui.SelectControlOption(i),
                Icon(scheme.Icon, 36f).At(Anchor.Top, y: 14f),
                Heading(scheme.Name, 16f).At(Anchor.Bottom, y: 14f),
                SelectionFrame().StoreIn(out ui.controlSelectionBorders[i])).Growing())).High(88f));
    }

    private static Entity Aids(UISettings ui) => Section("Driving aids", Card(
        Aid("TCS", "Traction control", ui.SetTCS, out ui.tcsTexts),
        Aid("ABS", "Anti-lock brakes", ui.SetABS, out ui.absTexts),
        Aid("ESP", "Stability control", ui.SetESP, out ui.espTexts)).Padded(16f, 12f));

    private static Entity Aid(string name, string meaning, Action<int> choose, out Label[] labels)
    {
        string[] levels = ["Off", "Low", "High"];
        // Collected into an array because the buttons are used twice, for their labels and for the
        // row. A lazy query would build a second set, and the stored labels would belong to
        // buttons that are not on screen.
        Entity[] buttons = [.. levels.Select((level, i) => AidLevel(level, () => choose(i)))];
        // Labels keep the order of the levels, so index 0 is Off, 1 is Low and 2 is High, the same
        // numbers that choose receives.
        labels = [.. buttons.Select(button => button.GetInChildren<Label>()!)];

        return Row(0f,
                Heading(name, 18f).Tinted(Theme.Ink).Wide(48f),
                Text(meaning, 15f).Tinted(Theme.RaisedLit).Growing())
            .With(buttons).High(32f).Named(name);
    }

    /// <summary>The settings colour the chosen level's word orange, and a dark plate comes up behind it.</summary>
    private static Entity AidLevel(string level, Action choose)
    {
        Entity plate = Fill(Theme.Ink, Theme.Slanted);
        Entity word = Heading(level, 16f).Aligned(Anchor.Center).StoreIn(out Label label);

        // The plate comes before the word, so that it lies behind it. The watcher shows the plate
        // whenever the word is any colour but black, so black has to remain the colour of a level
        // that is not chosen.
        return Group(level, plate, word).Wide(76f).Backed(Color.Hex(0xD8DCE3), Theme.Slanted)
            .Clickable(choose, Color.White)
            .Having(new Watcher<bool>(() => label.Color != Color.Black, plate.SetActive));
    }

    /// <summary>
    /// The version and id labels start empty and are handed to the component to fill. With no
    /// privacy address the row gets null in place of that button.
    /// </summary>
    private static Entity Footer(UISettings ui) => Row(8f,
        Logo.Wordmark(14f),
        Gap(4f),
        Text("", 14f).Tinted(Theme.Muted).StoreIn(out ui.txtVersion),
        Text("", 14f).Tinted(Theme.Muted.WithAlpha(0.6f)).StoreIn(out ui.txtId),
        Spring(),
        BuildSettings.Current.PrivacyPolicyUrl.Length > 0 ? Button("Privacy policy", ui.LinkPrivacyPolicy) : null,
        Button("Edit layout", LayoutEditor.Open, Icons.Move),
        PrimaryButton("Done", ui.HidePanel, Icons.Check)).High(Theme.ButtonHeight);

    private static Entity Section(string title, params IEnumerable<Entity> rows) =>
        Column(8f, [Caption(title).High(20f), .. rows]);

    /// <summary>
    /// The 34 is the icon's 22 plus the gap of 12, which leaves 118 for the words and starts every
    /// control at 152.
    /// </summary>
    private static Entity Option(Shape icon, string name, Entity control) =>
        Row(12f, Icon(icon, 22f).Tinted(Theme.Muted), Text(name).Wide(LabelWidth - 34f), control.Growing())
            .High(RowHeight);
}
