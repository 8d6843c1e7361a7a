namespace Vestra.Game;

/// <summary>Why the store did not sell. Error callbacks receive these numbers.</summary>
public enum StoreFailure
{
    StoreClosed,
    StillPending,
    NotOnSale,
    BadSignature,
    Cancelled,
    Declined,
    Duplicate,
    Unspecified,
}
