/*
 * Steps the scene through three states: 0 shows the title until it is selected, 1 changes to the
 * home scene, and 2 hands over to UpdateTutorial, which keeps its own progress in the child
 * machine. The maintenance and login-error overrides look at the title controller's idle state to
 * decide whether the base class reacts.
 */
namespace Game;

/// <summary>The title scene: runs the title screen, then goes home or into the tutorial.</summary>
public partial class TitleScene : SceneState
{
    public TitleScene(SequenceManager _parent, SceneObject? _ref) : base(_parent, _ref)
    {
    }

    /// <summary>The tutorial-resume question.</summary>
    public CommonDialogController? ynDialog => _ynDialog;

    private CommonDialogController? _ynDialog;

    public override void OnSceneState(SubState _subState)
    {
        switch (_subState.GetState())
        {
            case 0:
                if (_subState.IsOnEnter())
                {
                    Core.dataManager.LoadTextData();
                    titleController = (TitleController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.Title);
                    titleController.Setup();
                }
                if (titleController?.IsSelected() == true && titleController.uiResult == UISelectController<TitleWindow>.UIResult.Select)
                {
                    // Clearing the property after closing also makes Maintenance and OnLoginError
                    // pass everything to the base class from here on.
                    titleController.Close();
                    titleController = null;
                    _subState.SetState(Core.tutorialManager.IsTutorial() ? 2 : 1, true);
                }
                break;
            case 1:
                if (_subState.IsOnEnter())
                    sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Home, new SceneChangeRequest());
                break;
            case 2:
                UpdateTutorial(_subState.GetChild());
                break;
        }
    }

    public override bool IsSetupReady() => true;

    public override void OnAbortRequest() { }

    /// <summary>The title's own maintenance check shows its window; any other request gets the usual dialog.</summary>
    public override void Maintenance(TvWWW? _www, ResponseStatus _status)
    {
        if (titleController?.idleState == TitleController.IdleState.Maintenance)
            return;
        base.Maintenance(_www, _status);
    }

    /// <summary>
    /// The title's own login shows its login-error window, which offers the support mail; the usual dialog
    /// would cover it. A session lost later in the title gets the usual dialog.
    /// </summary>
    public override void OnLoginError()
    {
        if (titleController?.idleState == TitleController.IdleState.Login)
            return;
        base.OnLoginError();
    }

    /// <summary>
    /// Child states: 0 loads, 1 picks the route, 2 asks whether to resume, 3 starts from the first
    /// step, 4 resumes, and 5 rests.
    /// </summary>
    private void UpdateTutorial(SubState sub)
    {
        var tutorial = Core.tutorialManager;
        // Read from the user data, separately from the tutorial manager's own IsTutorial that led
        // here, and passed on to whichever step setter runs.
        var registered = !Core.userDataManager.IsTutorial();
        switch (sub.GetState())
        {
            case 0:
                if (sub.IsOnEnter())
                    tutorial.Load();
                // Polled on every pass, while the load itself is started only on entry.
                if (tutorial.IsLoadingDoneAll())
                    sub.SetState(1, true);
                break;
            case 1:
                // Needs no entry test because the state is left in the same pass. Setup comes
                // before the check for interrupted data, and without such data the question is
                // skipped.
                tutorial.Setup();
                sub.SetState(tutorial.HasInterruptData() ? 2 : 3, true);
                break;
            case 2:
                if (sub.IsOnEnter())
                {
                    _ynDialog = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, MiscText.GetText(SystemTextType.TutorialResume));
                }
                var answer = CommonDialogController.TakeAnswer(ref _ynDialog);
                // None keeps waiting. Yes resumes at 4, and any other answer starts over at 3.
                if (answer != CommonDialogController.UIResult.None)
                    sub.SetState(answer == CommonDialogController.UIResult.Yes ? 4 : 3, true);
                break;
            case 3:
                if (sub.IsOnEnter())
                {
                    // The step is set before ChangeToTutorial, which asks the tutorial manager for
                    // the next scene type.
                    tutorial.SetFirstStep(registered);
                    ChangeToTutorial(sub);
                }
                break;
            case 4:
                if (sub.IsOnEnter())
                {
                    tutorial.SetResumeStep(registered);
                    ChangeToTutorial(sub);
                }
                break;
        }
    }

    private void ChangeToTutorial(SubState sub)
    {
        sequenceManager.SceneChange(new SceneChangeRequest { sceneType = Core.tutorialManager.GetNextSceneType() });
        // No case handles 5, so the scene change is requested once and later passes do nothing.
        sub.SetState(5);
    }
}
