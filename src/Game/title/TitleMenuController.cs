/*
 * Runs the title menu's actions through numbered states that UpdateIdle steps: 0 waits, 1 runs the
 * account take-over, 2 reloads the title scene and 3 clears the cache. Setup must come first,
 * since OnLoadedWindow prints the versions it stores and wires the window's signals to the
 * handlers here. The take-over and cache handlers only request a state, and the work happens in
 * UpdateIdle. The support mail uses no state and is sent straight from its handler.
 */
using System.Globalization;

namespace Game;

/// <summary>The title menu under the tap screen: the version, account take-over, the support mail and the cache clear.</summary>
public partial class TitleMenuController : UISelectController<TitleMenuWindow>
{
    public const string WindowPath = "UI/Title/Prefabs/title_menu";

    public TitleMenuController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The application's version given to <see cref="Setup"/>.</summary>
    public string appVersion { get; private set; } = "";

    /// <summary>The asset-bundle version given to <see cref="Setup"/>.</summary>
    public string resourceVersion { get; private set; } = "";

    /// <summary>The running take-over flow, or none.</summary>
    public TavrinIdTakeOver? takeOver { get; private set; }

    /// <summary>Keeps the versions to show and starts loading the built-in menu.</summary>
    public void Setup(string _appVersion, string _resourceVersion)
    {
        // Stored before the load starts, because OnLoadedWindow formats both values into the
        // label.
        appVersion = _appVersion;
        resourceVersion = _resourceVersion;
        window.LoadLocal(this, WindowPath);
    }

    public override void OnLoadedWindow(TitleMenuWindow _window)
    {
        if (_window.appVerText is { } text)
            text.Text = string.Format(CultureInfo.InvariantCulture, "Ver : {0}.{1}", appVersion, resourceVersion);
        _window.m_OnPressTakeOver.Add(OnPressTakeOver);
        _window.m_OnPressCustomerService.Add(OnPressCustomerService);
        _window.m_OnPressCacheClear.Add(OnPressCacheClear);
        _window.Attach(this);
        _window.Open();
    }

    public void OnPressTakeOver()
    {
        // Only state 0 accepts the press, so a second press, or one made during a cache clear,
        // cannot start another flow.
        if (updateState?.IsState(0) == true)
            updateState.SetState(1, true);
    }

    public void OnPressCustomerService() => Mailer.SendMail();

    public void OnPressCacheClear()
    {
        if (updateState?.IsState(0) == true)
            updateState.SetState(3, true);
    }

    // The menu answers no back key itself: the title's quit question does.
    public override void OnPressBackKey()
    {
    }

    public override void UpdateIdle(SubState sub)
    {
        switch (sub.GetState())
        {
            case 1:
                if (sub.IsOnEnter())
                    takeOver = new TavrinIdTakeOver(this);
                // A result other than these two, or no flow at all, matches no case, so the state
                // stays at 1 and is checked again on the next pass.
                switch (takeOver?.result)
                {
                    case TavrinIdTakeOver.TakeOverResult.End:
                        takeOver.Kill();
                        takeOver = null;
                        sub.SetState(0);
                        break;
                    case TavrinIdTakeOver.TakeOverResult.TakeOver:
                        // The flow is killed and dropped before the state moves on, so takeOver
                        // does not keep a finished flow. A completed take-over goes to 2 to reload
                        // the title, whereas End just returns to the menu.
                        takeOver.Kill();
                        takeOver = null;
                        sub.SetState(2, true);
                        break;
                }
                break;
            case 2:
                // Requested on entry only, so later passes do not ask again. State 2 has no exit
                // here, which keeps the take-over and cache buttons inactive while the scene
                // changes.
                if (sub.IsOnEnter())
                    Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Title, new SceneChangeRequest());
                break;
            case 3:
                UpdateCacheClear(sub);
                break;
        }
    }

    /// <summary>
    /// Uses the child machine for two steps: child 0 asks for confirmation, and child 1 clears and
    /// reports. The parent stays in state 3 throughout.
    /// </summary>
    private void UpdateCacheClear(SubState sub)
    {
        var child = sub.GetChild();
        if (child.IsState(0))
        {
            // Tests the parent's entry, not the child's, so the question opens once per visit to
            // state 3.
            if (sub.IsOnEnter())
            {
                dialog = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, new CommonDialogWindowData
                {
                    mainText = MiscText.GetText(SystemTextType.ConfirmCacheClear),
                    decideText = MiscText.GetText(SystemTextType.YesCacheClear),
                    cancelText = MiscText.GetText(SystemTextType.NoCacheClear),
                });
            }
            // A null result means no answer yet and falls through to the return. Yes advances the
            // child, and any other answer leaves without deleting anything.
            switch (TakeDialogResult())
            {
                case CommonDialogController.UIResult.Yes:
                    child.SetState(1, true);
                    break;
                case { }:
                    sub.SetState(0);
                    break;
            }
            return;
        }
        if (child.IsOnEnter())
        {
            // Runs once, on entering the child step. The files and the stored records about them
            // go together, and observers are notified only after all the deletions.
            FileManager.ClearAssetbundleCache();
            PlayerPrefsController.DeleteAssetbundleVersion();
            PlayerPrefsController.DeleteAssetbundleDownloadInterruption();
            PlayerPrefsController.DeleteAssetbundleDatabase();
            PlayerPrefsController.DeleteClientData();
            Core.observeManager.subject.eventSubject.Notify(ObserverEvent.CacheClear, null);
            dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(SystemTextType.ResultCacheClear));
        }
        if (TakeDialogResult() != null)
            sub.SetState(0);
    }
}
