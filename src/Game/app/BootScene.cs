/*
 * Passes control on from the boot scene and holds the handlers of a development panel. On entering
 * state 0 the scene starts loading two panels, then asks its sequence manager to change to the
 * logo scene. The panel component works apart from that: it hides its canvas when created, and its
 * toggle handlers assign their value to a flag on Core.bootSetting. Neither type calls the other.
 */
namespace Game;

/// <summary>The first scene of the build: it hands over to the logo scene at once.</summary>
public sealed class BootScene : SceneState
{
    public BootScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    public override void OnSceneState(SubState _subState)
    {
        // Both tests are needed: the request goes out on entry to state 0, and a later call within
        // that state does not repeat the preload and the scene change.
        if (_subState.GetState() == 0 && _subState.IsOnEnter())
        {
            // The logo scene's panels load while this scene fades out.
            BuiltInPreload.Start(sequenceManager.World, LogoController.WindowPath, NotesController.NotesPath);
            sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Logo, new SceneChangeRequest());
        }
    }

    /// <summary>
    /// Constant, so readiness does not depend on the preload started in OnSceneState.
    /// </summary>
    public override bool IsSetupReady() => true;

    /// <summary>
    /// An abort undoes nothing here: a preload or scene change already requested is not cancelled
    /// by this scene.
    /// </summary>
    public override void OnAbortRequest() { }
}

/// <summary>The boot scene's hidden development panel; in the game every toggle changes nothing.</summary>
public sealed class BootBehaviour : Component
{
    /// <summary>
    /// May be null: OnCreated then hides nothing, and readers of canvas must check for it.
    /// </summary>
    [TemplateField]
    private SceneObject? m_Canvas = null;

    public SceneObject? canvas => m_Canvas;

    protected override void OnCreated() => m_Canvas?.SetActive(false);

    public void OnValueChangedTutorialClear(bool value) => Core.bootSetting.tutorialSkip = value;
    public void OnValueChangedNewPlayer(bool value) => Core.bootSetting.newplay = value;
    public void OnValueChangedLogDisplay(bool value) => Core.bootSetting.logDisplay = value;
    public void OnValueChangedOpenAllContents(bool value) => Core.bootSetting.openAllContents = value;
    public void OnValueChangedResetClientData(bool value) => Core.bootSetting.resetClientData = value;
    public void OnValueChangedEndlessQuest(bool value) => Core.bootSetting.endlessQuest = value;
    public void OnValueChangedEndlessBattle(bool value) => Core.bootSetting.endlessBattle = value;
    public void OnValueChangedEndlessBattleForNight(bool value) => Core.bootSetting.endlessBattleForNight = value;
    public void OnValueChangedPromotionBattle(bool value) => Core.bootSetting.promotionBattle = value;
    public void OnValueChangedTaskTreeDisplay(bool value) => Core.bootSetting.taskTreeDisplay = value;
    public void OnValueChangedAssetLoadTimeDisplay(bool value) => Core.bootSetting.assetLoadTimeDisplay = value;
    /// <summary>
    /// The flag drops "bundle" from the handler's name; assetLoadTimeDisplay, set just above, is a
    /// separate flag.
    /// </summary>
    public void OnValueChangedAssetbundleLoadLogDisplay(bool value) => Core.bootSetting.assetLoadLogDisplay = value;
    public void OnValueChangedPaymentSendFailedForce(bool value) => Core.bootSetting.paymentSendFailedForce = value;
    public void OnValueChangedPaymentReceiveFailedForce(bool value) => Core.bootSetting.paymentReceiveFailedForce = value;
    public void OnValueChangedPushAct30Seconds(bool value) => Core.bootSetting.pushAct30Seconds = value;
    public void OnValueChangedPushBP30Seconds(bool value) => Core.bootSetting.pushBp30Seconds = value;
    public void OnValueChangedPushTraining30Seconds(bool value) => Core.bootSetting.pushTraining30Seconds = value;

    public void OnPressStart() { }
}
