namespace Vestra.Engine;

/// <summary>Why the device could not store something: a local fault, which no server and no retry can mend.</summary>
public enum WriteFault
{
    DiskFull,
    CannotWrite,
}

public static class WriteFaults
{
    // ENOSPC and EDQUOT on Linux and macOS, ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    static readonly int[] FullDisk = [28, 122, 69, 0x27, 0x70, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    public static WriteFault Of(Exception error) =>
        error is IOException && FullDisk.Contains(error.HResult) ? WriteFault.DiskFull : WriteFault.CannotWrite;

    /// <summary>The line that tells the player, in the game's language.</summary>
    public static string Notice(WriteFault fault) =>
        fault == WriteFault.DiskFull
            ? "端末の空き容量が足りないため、データを保存できません"
            : "データの保存先に書き込めないため、データを保存できません";

    /// <summary>The same, in a line for the terminal.</summary>
    public static string Describe(WriteFault fault) =>
        fault == WriteFault.DiskFull ? "the disk is full" : "the profile cannot be written";
}
