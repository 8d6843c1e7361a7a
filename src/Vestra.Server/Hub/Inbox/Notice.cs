namespace Vestra.Server;

/// <summary>One notice of the inbox: from the operator's list, or made by a present code.</summary>
/// <param name="Gift">What receiving it sends once; none for plain news.</param>
sealed record Notice(string Id, string Date, string Title, string Body, NoticeGift? Gift = null);

/// <param name="Kind">As the gift box counts it: a weapon, item, unit or material by id, silver and tickets by amount.</param>
sealed record NoticeGift(Goods Kind, int Id, int Count = 1);
