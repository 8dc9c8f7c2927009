namespace Game;

/// <summary>The kind of a single-gem change or screen action.</summary>
public enum MagicGemDataAction
{
    Unknown = 0,
    Receive = 1,
    Select = 2,
    Release = 3,
    RequestAttach = 4,
    RequestDetach = 5,
    Attach = 6,
    Detach = 7,
    Sell = 8,
    PowerUp = 9,
    StateEquip = 10,
    StateSell = 11,
}
