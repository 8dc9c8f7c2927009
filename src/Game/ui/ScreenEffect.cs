namespace Game;

/// <summary>
/// A full-screen effect node: loads its template under the effect canvas, plays the opening animation,
/// covers the screen until it is closed, plays the closing animation and removes itself.
/// </summary>
public partial class ScreenEffect<T> : ChildBehaviour, IScreenEffect where T : ScreenEffectAnimController
{
    [Flags]
    public enum ScreenEffectFlag
    {
        None = 0,
        Close = 1,
    }

    public enum State
    {
        Open = 0,
        Idle = 1,
        Close = 2,
    }

    /// <summary>Seconds in Close after which an effect whose closing never reports its end is killed.</summary>
    public const float CloseTimeout = 1.5f;

    /// <summary>Effect templates lie at "ScreenEffect/Prefabs/{name}".</summary>
    public const string AssetPathPrefix = "ScreenEffect/Prefabs/";

    private ScreenEffectFlag m_ScreenEffectFlag;
    private readonly ManagedPrefab<T> screenEffectPrefab;
    private readonly bool startIdle;
    private readonly string _path;
    private bool _missing;
    private bool _opened;

    public ScreenEffect(IBehaviour? parent, SceneObject? transform, string assetPath, bool startIdle) : base(parent, transform)
    {
        // The effects are built into the app: they cover scene changes before any bundle is there.
        screenEffectPrefab = new ManagedPrefab<T>(this) { localResoruce = true };
        _path = AssetPathPrefix + assetPath;
        screenEffectPrefab.LoadAsync(this, _path);
        this.startIdle = startIdle;
    }

    /// <summary>The driver of the loaded template; none until it has loaded.</summary>
    public T? anime => IsTemplateLoaded() ? screenEffectPrefab.entity : null;

    /// <summary>The opening has finished; an effect that is gone keeps the answer it last gave.</summary>
    public bool IsOpened()
    {
        if (anime is { } driver)
            _opened = driver.isOpened;
        return _missing || _opened;
    }

    /// <summary>Before the template is there the close waits as a flag and runs from Idle; after, it starts at once.</summary>
    public void Close()
    {
        var driver = anime;
        if (driver == null && !_missing)
        {
            AddScreenEffectFlag(ScreenEffectFlag.Close);
            return;
        }
        driver?.Close();
        // A repeated close keeps the running one, and its time-out.
        if (!state.IsState((int)State.Close))
            state.SetState((int)State.Close, true);
    }

    public bool IsClosed() => IsKilled() || (_missing && state.IsState((int)State.Close)) || anime is { isClosed: true };

    public void AutoClose()
    {
        if (!state.IsState((int)State.Close))
            AddScreenEffectFlag(ScreenEffectFlag.Close);
    }

    /// <summary>Skips the opening: the effect covers the screen at once.</summary>
    public void SetIdle()
    {
        if (anime is not { } driver)
            return;
        driver.Idle();
        state.SetState((int)State.Idle, true);
    }

    /// <summary>Called once when the template has loaded, before the effect opens.</summary>
    public virtual void OnLoadingDone(T anime) { }

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Open:
                UpdateOpen(state.GetChild());
                break;
            case State.Idle:
                if (HasScreenEffectFlag(ScreenEffectFlag.Close))
                    Close();
                break;
            case State.Close:
                if (state.IsOnEnter() && Core.IsCreated)
                    Core.main.screenEffectManager?.RemoveScreenEffect(this);
                if (state.WaitTime(CloseTimeout) || IsClosed())
                    Kill();
                break;
        }
    }

    public override void BehaviourOnDestroy()
    {
        if (!IsClosed())
            Close();
        if (Core.IsCreated)
            Core.main.screenEffectManager?.RemoveScreenEffect(this);
        base.BehaviourOnDestroy();
    }

    private void UpdateOpen(SubState sub)
    {
        switch (sub.GetState())
        {
            case 0:
                if (!IsTemplateLoaded())
                    return;
                if (screenEffectPrefab.entity is not { } driver)
                {
                    Missing();
                    return;
                }
                OnLoadingDone(driver);
                if (startIdle)
                    SetIdle();
                else
                    sub.Next(true);
                break;
            case 1:
                if (IsOpened())
                    state.SetState((int)State.Idle, true);
                break;
        }
    }

    // The handle reports done a moment before its listener makes the instance; wait for the instance too.
    private bool IsTemplateLoaded() =>
        screenEffectPrefab.IsLoadingDone() && (screenEffectPrefab.go != null || screenEffectPrefab.IsMissing());

    // Without its template the effect shows nothing and its animations take no time, so nobody waits on it.
    private void Missing()
    {
        _missing = true;
        refTransform?.World.Log.Error($"The screen effect template '{_path}' did not load; the effect opens and closes at once, showing nothing.");
        state.SetState((int)State.Idle, true);
    }
}
