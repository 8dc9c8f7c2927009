namespace Engine;

/// <summary>The purchase sheet showing: its product, its two buttons, and the back key held for its cancel.</summary>
public sealed class PurchaseSheet : Component, IFrameUpdate
{
    private bool _answered;

    public StoreProduct Product { get; internal set; } = null!;

    public Button Buy { get; internal set; } = null!;

    public Button Cancel { get; internal set; } = null!;

    internal Action<bool> Answered { get; set; } = _ => { };

    /// <summary>Answers as the sheet's buttons do; only the first answer counts.</summary>
    public void Answer(bool buy)
    {
        if (_answered)
            return;
        _answered = true;
        World.Input.ReleaseBackKey(this);
        Answered(buy);
    }

    public void OnFrame()
    {
        if (World.Input.BackPressedFor(this))
            Answer(false);
    }

    protected internal override void OnDestroyed() => World.Input.ReleaseBackKey(this);
}
