namespace Game;

/// <summary>Outcomes of a server call: statuses the server sends in "X-APP-STATUS" and those the client sets itself.</summary>
public enum ResponseStatus
{
    SUCCESS = 10000,
    ERROR_GIFT_RECEIVE = 20000,
    ERROR_CHANGE_PROFILE = 20001,
    ERROR_FOLLOW_ALREADY = 20002,
    ERROR_INVALID_USERNAME = 20003,
    ERROR_TOWER_EXPIRED = 20011,
    ERROR_NOT_ENOUGH_AP = 20021,
    ERROR_NOT_ENOUGH_BP = 20022,
    ERROR_QUEST_CLOSED = 20023,
    ERROR_MAGICGEM_LIMIT_OVER = 20024,
    ERROR_FOLLOW_LIMIT_OVER = 20025,
    ERROR_SHOP_ITEM_EXPIRED = 20031,
    ERROR_EVENT_TERM_OVER = 20041,
    ERROR_ARENA_REVENGE_EXPIRED = 20051,
    SERVER_ERROR = 90000,
    DATA_VERSION_UP = 90001,
    ASSETBUNDLE_VERSION_UP = 90002,
    APP_VERSION_UP = 90003,
    RESET_UUID = 91000,

    /// <summary>The body does not match its "X-APP-HASH" header.</summary>
    ERROR_HASH = 98001,

    /// <summary>No answer within the time-out.</summary>
    ERROR_TIMEOUT = 98002,

    /// <summary>The session is in its error state.</summary>
    ERROR_AUTH = 98003,
    ERROR_TAVRIN_ID = 98004,
    MAINTENANCE = 99999,
    PAYMENT_ERROR_CONFLICT = 409,

    /// <summary>Key of the callback for statuses that have none of their own.</summary>
    SUCCESS_UNHANDLE = -2,

    /// <summary>Transport failure, an answer without status, or a body that cannot be read.</summary>
    ERROR_UNHANDLE = -1,
}
