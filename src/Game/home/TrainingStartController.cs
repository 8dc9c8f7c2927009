/*
 * Runs the course choice as a small state machine over a loaded TrainingStartWindow. The window's
 * start and close signals only move the state out of Idle; UpdateIdle then does the work on later
 * updates. Start opens a yes/no dialog and, after a yes, waits for it to be gone before reporting
 * UIResult.Start, while a no returns to Idle. Close reports UIResult.End without asking. Setup has
 * to supply the window data before the window is loaded.
 */
namespace Game;

/// <summary>The course choice: the highlighted course is started after a confirmation; closing ends the training flow.</summary>
public class TrainingStartController : UIOneWindowController<TrainingStartWindow>
{
    public enum UIResult
    {
        None = 0,
        Start = 1,
        End = 2,
    }

    public enum CtrlState
    {
        Idle = 0,
        Start = 1,
        End = 2,
    }

    /// <summary>
    /// Kept from UpdateIdle so the press handlers can read and change the state; while it is null,
    /// before the first update, presses are ignored.
    /// </summary>
    private SubState? m_State;
    private UIResult m_UIResult;

    public TrainingStartController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public ITrainingMData? selectTrainingMData { get; private set; }

    public ITrainingWindowData? trainingWindowData { get; set; }

    public CommonDialogController? commonDialogController { get; private set; }

    public UIResult uiResult { get => m_UIResult; set => UIResultLatch.Set(ref m_UIResult, value); }

    public void Setup(ITrainingWindowData _data) => trainingWindowData = _data;

    public override void OnInit()
    {
        window.LoadLocal(this, UIAssetPath.TrainingStart);
    }

    public override void OnLoadedWindow(TrainingStartWindow _window)
    {
        _window.onPressClose.Add(OnPressCloseButton);
        _window.onPressStartTraining.Add(OnPressStartTraining);
        _window.Setup(this, trainingWindowData ?? throw new InvalidOperationException("The course choice was opened without its data."));
    }

    public void OnPressStartTraining(ITrainingMData? _trainingMData)
    {
        // Accepts a press in Idle only, so a second press cannot restart the confirmation; the
        // course is null when the window has nothing highlighted.
        if (m_State?.IsState((int)CtrlState.Idle) != true || _trainingMData == null)
            return;
        // Stored before the state changes, so the chosen course is already readable when
        // UIResult.Start is reported.
        selectTrainingMData = _trainingMData;
        m_State.SetState((int)CtrlState.Start, true);
    }

    public void OnPressCloseButton()
    {
        if (m_State?.IsState((int)CtrlState.Idle) == true)
            m_State.SetState((int)CtrlState.End, true);
    }

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch ((CtrlState)sub.GetState())
        {
            case CtrlState.Start:
                UpdateStart(sub, sub.GetChild());
                break;
            case CtrlState.End:
                if (sub.IsOnEnter())
                    uiResult = UIResult.End;
                break;
        }
    }

    // Asked first; a no keeps the choice as it was.
    private void UpdateStart(SubState sub, SubState child)
    {
        // Child step 0 asks, step 1 waits for the dialog to go, and step 2 has no work, so the
        // result is set once.
        if (child.IsState(0))
        {
            if (child.IsOnEnter())
            {
                commonDialogController = CommonDialogController.Open(UIWindowType.CommonDialogDesideCancel, new CommonDialogWindowData
                {
                    mainText = MiscText.GetText(TrainingTextType.ExecStartTraining),
                    decideText = MiscText.GetText(EnumToTextType.Yes),
                });
            }
            // Without an answer no case matches, and the same step runs again on the next update.
            switch (commonDialogController?.uiResult)
            {
                case CommonDialogController.UIResult.OK or CommonDialogController.UIResult.Yes:
                    commonDialogController.Close();
                    child.SetState(1, true);
                    break;
                case CommonDialogController.UIResult.Cancel or CommonDialogController.UIResult.No:
                    commonDialogController.Close();
                    // Dropped so that the next start opens a new dialog.
                    commonDialogController = null;
                    sub.SetState((int)CtrlState.Idle, true);
                    break;
            }
            return;
        }
        if (child.IsState(1) && IsGone(commonDialogController))
        {
            commonDialogController = null;
            uiResult = UIResult.Start;
            child.SetState(2);
        }
    }
}
