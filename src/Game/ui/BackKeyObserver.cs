namespace Game;

/// <summary>Registers the button beside it as a back button while its object is enabled.</summary>
public class BackKeyObserver : Component
{
    /// <summary>Leave the list when disabled, wherever it stands.</summary>
    public bool m_ForceRemoveOnDisable;

    /// <summary>Fire even when the button is disabled, for back actions whose button is hidden.</summary>
    public bool m_HiddleBtn;

    public bool hiddleBtn => m_HiddleBtn;

    /// <summary>The button beside it exists and can be hit.</summary>
    public bool IsEnable() => GetComponent<ButtonEx>() is { } button && button.IsEnable();

    /// <summary>Presses the button beside it as if tapped; nothing without one.</summary>
    public void Exec() => GetComponent<ButtonEx>()?.OnPress.Invoke();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Manager()?.AddBackKey(this);
    }

    protected override void OnDisabled()
    {
        Manager()?.DelBackKey(this, m_ForceRemoveOnDisable);
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        Manager()?.DelBackKey(this, true);
        base.OnDestroyed();
    }

    private static BackKeyManager? Manager() => Core.IsCreated ? Core.main.backKeyManager : null;
}
