namespace Vestra.Server;

/// <summary>Who may call a path.</summary>
enum Access
{
    /// <summary>A device, with the user id of its account.</summary>
    Player,

    /// <summary>The same, but the user id "0" finds or creates the device's account.</summary>
    PlayerOrNewcomer,

    /// <summary>Any device. The user id is not read, and the account is the device's own if it has one.</summary>
    Device,

    /// <summary>Not the game's API: the request has no common block, and the reply is only what the handler writes.</summary>
    Bare,
}
