namespace Vestra.Server;

/// <summary>The "status" of a reply's "error" section. All but the first end in one of the game's own dialogs.</summary>
enum ErrorStatus
{
    None = 1,
    Error = 2,
    Maintenance = 3,

    /// <summary>The account is not, or no longer, this device's.</summary>
    Moved = 6,
}
