/*
 * Keeps each table's text on disk and decides at load whether the copy is still intact. Saving
 * encodes the text, stores a checksum of the encoded form under a key made from the file name,
 * then writes the file; loading recomputes the checksum and decodes only on a match. File and
 * checksum live in different stores and count only as a pair, so a caller must be ready for null
 * as well as for an exception.
 */
using System.Globalization;
using System.IO.Hashing;

namespace Vestra.Game;

/// <summary>The tables' cache: one Base64 file each, with its CRC-32 in the key-value store.</summary>
public static class MasterDataFileName
{
    /// <summary>
    /// Each value names both the file and its check key, so it must be unique, and changing one
    /// leaves the existing copy unused.
    /// </summary>
    public const string MASTER_UNIT = "Data_1";
    public const string MASTER_CLASS = "Data_2";
    public const string MASTER_CLASS_CHANGE = "Data_3";
    public const string MASTER_EVOLUTION = "Data_4";
    public const string MASTER_CHANGE_ITEM = "Data_5";
    public const string MASTER_WEAPON = "Data_6";
    public const string MASTER_WEAPON_MIX = "Data_7";
    public const string MASTER_WEAPON_MIX_RANDOM = "Data_8";
    public const string MASTER_WEAPON_STRENGTH = "Data_9";
    public const string MASTER_ITEM = "Data_10";
    public const string MASTER_SKILL = "Data_11";
    public const string MASTER_SKILL_LEARING = "Data_12";
    public const string MASTER_EXP_TABLE = "Data_13";
    public const string MASTER_CHARA = "Data_14";
    public const string MASTER_QUEST_UNLOCK = "Data_15";
    public const string MASTER_MENU_UNLOCK = "Data_16";
    public const string MASTER_HUNT = "Data_17";
    public const string MASTER_HUNT_UNLOCK = "Data_18";
    public const string MASTER_ITEM_HUNT_LIST = "Data_19";
    public const string MASTER_ITEM_HUNT_UNLOCK = "Data_20";
    public const string MASTER_ITEM_HUNT = "Data_21";
    public const string MASTER_PURCHASE = "Data_22";
    public const string MASTER_LEVELUP_MESSAGE = "Data_23";
    public const string MASTER_PERSUASION_MESSAGE = "Data_24";
    public const string MASTER_WEAPON_SHOP = "Data_25";
    public const string MASTER_WEAPON_STRENGTH_MATERIAL = "Data_26";
    public const string MASTER_QUEST_MAIN_CHAPTER = "Data_100";
    public const string MASTER_QUEST_MAIN_SECTION = "Data_101";

    /// <summary>
    /// Asked for at each use, so a changed path applies from the next save or load.
    /// </summary>
    static string Folder => GlobalData.Get().MstDataSavePath;

    public static void saveMasterDataFile(string fileName, string text)
    {
        var encoded = Util.ToBase64(text);
        // The check value goes first, so a write that fails leaves a file that the next load rejects.
        Prefs.SetString(CheckKey(fileName), CheckValue(encoded));
        FileManager.saveTextFile(Folder, fileName, encoded);
    }

    /// <summary>The stored text, or null when its check value is absent or differs. A missing file throws.</summary>
    public static string? loadMasterDataFile(string fileName)
    {
        // Read before the check value is looked up, which is why a missing file throws instead of
        // giving null.
        var encoded = FileManager.loadTextFile(Folder, fileName);
        return Prefs.GetString(CheckKey(fileName)) == CheckValue(encoded) ? Util.FromBase64(encoded) : null;
    }

    /// <summary>
    /// "Data_1" gives "Data_1CRC". Saving and loading must build the same key, or every copy is
    /// rejected.
    /// </summary>
    static string CheckKey(string fileName) => fileName + "CRC";

    static string CheckValue(string encoded)
    {
        // Base64 is ASCII, so one char makes one byte.
        var lowBytes = new byte[encoded.Length];
        for (var i = 0; i < lowBytes.Length; i++)
            lowBytes[i] = (byte)encoded[i];
        // Unsigned decimal digits, free of the device's culture: the encoded text "123456789"
        // would give "3421780262", which is beyond the range of int.
        return Crc32.HashToUInt32(lowBytes).ToString(CultureInfo.InvariantCulture);
    }
}
