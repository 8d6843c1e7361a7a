namespace Vestra.Server;

/// <summary>
/// A notice's gift that the server has sent and no save set has yet shown the device to hold. It goes out again, under
/// the same index, with every reply that the device reads the gift box from.
/// </summary>
/// <param name="Index">Never given twice within the account, so that the device can tell a gift sent again.</param>
/// <param name="Date">When the notice was received, as the gift box shows it.</param>
sealed record OwedGift(int Index, string NoticeId, Goods Kind, int Id, int Count, string Date);
