namespace Game;

/// <summary>Text ids of the Gift text sheet; binders store the member names, so the names are data.</summary>
public enum GiftTextType
{
    Unreceived = 0,
    Received = 1,
    GetBulk = 2,
    Get = 3,
    GetComplete = 4,
    GetCompleteUnder = 5,
    GetDateTime = 6,
    DoExecGet = 7,
    DoExecGetBulk = 8,
    GetGiftError = 9,
    ReceivingMax = 10,
    NoGift = 11,
}

/// <summary>Member names of <see cref="GiftTextType"/>, exactly as written.</summary>
public abstract class GiftTextTypeExtention : EnumNames<GiftTextType>
{
    public const int GiftTextTypeNum = 12;
}
