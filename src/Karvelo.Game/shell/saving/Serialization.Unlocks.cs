/*
 * Turns each item into a key in the save store and asks or records whether it is unlocked. The
 * Locked and Unlock methods of a pair must build the same key, and all of them go through IsSet
 * and Set. Save.SpellOutUnlocks uses several pairs to write out the free items too, so that a copy
 * of the store carries them.
 */
namespace Karvelo.Game;

// What the player has bought or won. Despite their names, the keys hold 1 for unlocked. Item 0 of a list is free.
public static partial class Serialization
{
    public static bool CarLocked(int i) => i != 0 && !IsSet($"CarLocked{i}");

    public static void CarUnlock(int i) => Set($"CarLocked{i}");

    /// <summary>
    /// Unlike the lists with a free first item, nitro 0 is locked until its key is set.
    /// </summary>
    public static bool NitroLocked(int i) => !IsSet($"NitroLocked{i}");

    public static void NitroUnlock(int i) => Set($"NitroLocked{i}");

    public static bool ColorLocked(int i) => i != 0 && !IsSet($"ColorLocked{i}");

    public static void ColorUnlock(int i) => Set($"ColorLocked{i}");

    public static bool DecalLocked(int i) => i != 0 && !IsSet($"DecalLocked{i}");

    public static void DecalUnlock(int i) => Set($"DecalLocked{i}");

    public static bool Decal2Locked(int i) => i != 0 && !IsSet($"Decal2Locked{i}");

    public static void Decal2Unlock(int i) => Set($"Decal2Locked{i}");

    public static bool WheelLocked(int i) => i != 0 && !IsSet($"WheelLocked{i}");

    public static void WheelUnlock(int i) => Set($"WheelLocked{i}");

    public static bool BumperFrontLocked(int i) => i != 0 && !IsSet($"BumperFrontLocked{i}");

    public static void BumperFrontUnlock(int i) => Set($"BumperFrontLocked{i}");

    public static bool BumperRearLocked(int i) => i != 0 && !IsSet($"BumperRearLocked{i}");

    public static void BumperRearUnlock(int i) => Set($"BumperRearLocked{i}");

    public static bool SidebarsLocked(int i) => i != 0 && !IsSet($"SidebarsLocked{i}");

    public static void SidebarsUnlock(int i) => Set($"SidebarsLocked{i}");

    public static bool SpoilerLocked(int i) => i != 0 && !IsSet($"SpoilerLocked{i}");

    public static void SpoilerUnlock(int i) => Set($"SpoilerLocked{i}");

    /// <summary>
    /// The key is shorter than the method's name. Existing saves hold this spelling, so changing it
    /// would lock what the player owns.
    /// </summary>
    public static bool RoofAttachmentLocked(int i) => i != 0 && !IsSet($"RoofALocked{i}");

    public static void RoofAttachmentUnlock(int i) => Set($"RoofALocked{i}");

    /// <summary>
    /// Parts are owned per car. The underscore keeps car 1, item 12 ("1_12") apart from car 11,
    /// item 2 ("11_2"); without it both would end in "112".
    /// </summary>
    public static bool TyresLocked(int car, int i) => i != 0 && !IsSet($"TyreLocked{car}_{i}");

    public static void TyresUnlock(int car, int i) => Set($"TyreLocked{car}_{i}");

    public static bool BrakesLocked(int car, int i) => i != 0 && !IsSet($"BrakesLocked{car}_{i}");

    public static void BrakesUnlock(int car, int i) => Set($"BrakesLocked{car}_{i}");

    public static bool CageLocked(int car, int i) => i != 0 && !IsSet($"CageLocked{car}_{i}");

    public static void CageUnlock(int car, int i) => Set($"CageLocked{car}_{i}");

    public static bool EngineLocalLocked(int car, int i) => i != 0 && !IsSet($"EngineLocked{car}_{i}");

    public static void EngineLocalUnlock(int car, int i) => Set($"EngineLocked{car}_{i}");

    public static bool IsTrackLocked(int i) => i != 0 && !IsSet($"TrackUnlocked{i}");

    public static void UnlockTrack(int i) => Set($"TrackUnlocked{i}");

    /// <summary>
    /// Asks the opposite question to the others, by a text id instead of a position, and no level
    /// is free by default.
    /// </summary>
    public static bool LevelUnlocked(string s) => IsSet($"Level{s}");

    public static void LevelUnlock(string s) => Set($"Level{s}");

    /// <summary>
    /// A missing key reads as 0, hence locked; any other number than 0 counts as set.
    /// </summary>
    private static bool IsSet(string key) => Save.Read(key, 0) != 0;

    private static void Set(string key) => Save.Write(key, 1);
}
