namespace Game;

/// <summary>
/// A prompt to tap, shown where a screen waits for a tap it gives no other sign of: it fades in and out on real time
/// while shown, so the screen is seen to wait and not to have stopped.
/// </summary>
public sealed class TapPrompt : Component, IFrameUpdate
{
    /// <summary>The words a prompt shows.</summary>
    public const string Text = "画面をタップしてください";

    private const float Period = 1.6f;
    private const float Faintest = 0.25f;

    private UiGroup? _group;
    private float _shownAt;

    /// <summary>Shows the prompt (from full) or hides it.</summary>
    public void Show(bool shown)
    {
        if (shown && !Owner.ActiveSelf)
            _shownAt = World.Time.UnscaledTime;
        Owner.SetActive(shown);
        OnFrame();
    }

    public void OnFrame()
    {
        if (!Owner.ActiveInHierarchy || (_group ??= GetComponent<UiGroup>()) is not { } group)
            return;
        var phase = (World.Time.UnscaledTime - _shownAt) / Period * MathF.Tau;
        group.Alpha = Faintest + ((1f - Faintest) * (0.5f + (0.5f * MathF.Cos(phase))));
    }
}
