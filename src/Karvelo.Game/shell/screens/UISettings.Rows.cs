/*
 * Loads, steps and stores the settings that are chosen from a list of names. OnWake calls
 * LoadRows, which fills each row from the save and applies it; the option buttons then go through
 * SwitchOption.
 */
namespace Karvelo.Game;

// The rows that step through named options.
public sealed partial class UISettings
{
    public Setting[] settings = [];

    public void OptionLeft(int i) => SwitchOption(i, -1);

    public void OptionRight(int i) => SwitchOption(i, 1);

    public void SwitchOption(int i, int d)
    {
        Setting row = settings[i];
        int option = row.curOption + d;
        // Wraps at both ends: with three options, a step right from 2 gives 0 and a step left from
        // 0 gives 2.
        row.curOption = option < 0 ? row.options - 1 : option >= row.options ? 0 : option;

        // Stored before Apply, so that an onChange that reads the save finds the new option.
        Save.Write(row.saveId, row.curOption);
        row.Apply();
    }

    public void SaveSettings()
    {
        foreach (Setting row in settings)
        {
            Save.Write(row.saveId, row.curOption);
        }
    }

    public void UpdateGraphics() => Utility.I.ApplyGraphicsQuality();

    public void UpdateSpeedUnit() => GameSettings.UpdateSpeedUnit();

    private void LoadRows()
    {
        foreach (Setting row in settings)
        {
            row.curOption = Save.ReadIndex(row.saveId, row.options, row.curOption);
            row.Apply();
        }
    }

    /// <summary>One row. The option that it is made with is the default.</summary>
    public sealed class Setting
    {
        public required string saveId;
        public int curOption;
        /// <summary>
        /// The save holds a position in this list, so reordering the names changes what existing
        /// saves select.
        /// </summary>
        public required string[] optionNames;
        public Action? onChange;
        public Label? curOptionText;

        public int options => optionNames.Length;

        public void Apply()
        {
            curOptionText?.Text = optionNames[curOption];
            onChange?.Invoke();
        }
    }
}
