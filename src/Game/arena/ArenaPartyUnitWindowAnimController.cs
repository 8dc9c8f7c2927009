namespace Game;

/// <summary>The party display's slides: in from either side to its "Idle" rest, out to either side, where it is destroyed.</summary>
public class ArenaPartyUnitWindowAnimController : WindowAnimController
{
    public const string OPEN_LEFT = "open_left";
    public const string OPEN_RIGHT = "open_right";
    public const string CLOSE_LEFT = "close_left";
    public const string CLOSE_RIGHT = "close_right";

    private static readonly int IdleHash = AnimatorHash.Of("Idle");

    public void OpenLeft() => animator?.SetTrigger(OPEN_LEFT);

    public void OpenRight() => animator?.SetTrigger(OPEN_RIGHT);

    public void CloseLeft() => animator?.SetTrigger(CLOSE_LEFT);

    public void CloseRight() => animator?.SetTrigger(CLOSE_RIGHT);

    /// <summary>The display rests; without an animator it never moves, so it rests at once.</summary>
    public bool IsOpenAnimationEnd() => animator is not { } a || a.GetCurrentStateInfo().ShortNameHash == IdleHash;
}
