namespace Game;

/// <summary>
/// The base of every header bar: one header window on the header layer, its back event, and a rebuild
/// from the template whenever the screen becomes active again.
/// </summary>
public abstract class HeaderBase<T> : UIWindowController where T : UIWindow
{
    /// <summary>Where the header templates live, followed by the template name.</summary>
    public const string HeaderPathPrefix = "UI/Header/Prefabs/";

    private ManagedPrefab<T>? m_Header;
    private OnPressHeaderClose? m_OnPressHeaderClose;
    private CommonDialogController? m_GoShopDialog;

    protected HeaderBase(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform)
    {
    }

    /// <summary>The header window's handle; loading the same path again rebuilds the window.</summary>
    public ManagedPrefab<T> header => m_Header ??= new ManagedPrefab<T>(this, false, null) { reloadable = true };

    /// <summary>Raised by the header's back button.</summary>
    public OnPressHeaderClose onPressHeaderClose => m_OnPressHeaderClose ??= new OnPressHeaderClose();

    /// <summary>The header window once loaded and while it lives.</summary>
    protected T? headerEntity => m_Header?.entity;

    /// <summary>Loads the header window again and returns to Init, so it opens as new.</summary>
    public abstract void Reset();

    /// <summary>The question whether to go to the shop for coins, while it is open.</summary>
    public CommonDialogController? goShopDialog => m_GoShopDialog;

    public void OnPressHeaderClose() => onPressHeaderClose.Invoke();

    /// <summary>Init waits for the header window (<see cref="HeaderLoadWait"/>).</summary>
    public override StateResult InitWait() => HeaderLoadWait();

    public override void OnClose() => headerEntity?.SetAnimeClose();

    public override StateResult CloseWait() => WaitAnimeClose(headerEntity);

    public override void OnChangeActiveWindow(bool active)
    {
        if (!active)
        {
            headerEntity?.SetAnimeClose();
            return;
        }
        DelUIFlag(UIControlFlag.UISetupComplete);
        Reset();
    }

    /// <summary>Next once the header's resources have loaded and its instance, which follows by a moment, exists.</summary>
    protected StateResult HeaderLoadWait()
    {
        if (!IsLoadingDoneAll())
            return StateResult.Keep;
        var handle = m_Header;
        var pending = handle != null && handle.collection != null && handle.go == null && !handle.IsMissing();
        return pending ? StateResult.Keep : StateResult.Next;
    }

    /// <summary>Loads the named header template; the templates ship with the app, like the dialogs.</summary>
    protected void LoadHeader(string name) => header.LoadLocal(this, HeaderPath(name));

    /// <summary>The common reset: the named header template loaded again and back to Init, so it opens as new.</summary>
    protected void ReloadHeader(string name)
    {
        LoadHeader(name);
        state.SetState((int)UpdateState.Init);
    }

    public static string HeaderPath(string name) => HeaderPathPrefix + name;

    /// <summary>
    /// Asks whether to go to the shop, opening the question on the child state's entry: true once the shop was
    /// chosen (the scene change is asked for), false once declined (the question is closed), null while it waits.
    /// </summary>
    protected bool? UpdateGoShopQuestion(SubState child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (child.IsOnEnter())
            m_GoShopDialog = CommonDialogController.Open(UIWindowType.CommonDialogDesideCancel, MiscText.GetText(GachaTextType.GoShopScene));
        switch (m_GoShopDialog?.uiResult ?? CommonDialogController.UIResult.None)
        {
            case CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes:
                GoToShop();
                return true;
            case CommonDialogController.UIResult.Cancel or CommonDialogController.UIResult.No:
                m_GoShopDialog!.Close();
                m_GoShopDialog = null;
                return false;
            default:
                return null;
        }
    }

    protected static void GoToShop() =>
        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Shop, new SceneChangeRequest());
}
