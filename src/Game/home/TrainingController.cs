/*
 * Drives the training screens as a state machine: Setup stores the data and enters it, and
 * OnUpdateState advances it on each call until uiResult leaves None. A training already running
 * goes to its window or straight to the end request; otherwise the player chooses a course first.
 * The two states that wait for the server have no case in OnUpdateState, because the callbacks set
 * up in UpdateChoose and RequestEnd move the machine on. Window fields are kept after Close, so
 * that the waiting states can tell when a window has really gone.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The training flow from the home: choose a course and start it, follow it, cut its time with items,
/// end it for mana once the server's time is over and offer the choice again. It reports its end only
/// once every window it opened has gone, so the home takes no tap a closing window still covers.
/// </summary>
public class TrainingController : ChildBehaviour
{
    public enum UIResult
    {
        None = 0,
        End = 1,
    }

    public enum State
    {
        Enter = 0,
        TrainingStartWait = 1,
        TrainingStart = 2,
        TrainingStartCloseWait = 3,
        Training = 4,
        TrainingCompleteConnection = 5,
        TrainingComplete = 6,
        TrainingCompleteCloseWait = 7,
        Exit = 8,
        Failed = 10,
    }

    private UIResult m_UIResult;
    private TrainingWindowData? m_Data;
    private TrainingStartController? m_Start;
    private TrainingSelectItemController? m_Running;
    private GetPointController? m_GetPoint;
    private CommonDialogController? m_Dialog;
    /// <summary>
    /// The mana held when the end request is sent; it is the left-hand number of the result window
    /// and the fallback when the answer carries no data.
    /// </summary>
    private int m_BeforeManaPoint;

    public TrainingController(IBehaviour _parent)
        : base(_parent, null)
    {
    }

    public sealed class OnStartTraining : Signal<HomeTopViewData?>
    {
    }

    /// <summary>Raised with the new badges once a course has started on the server.</summary>
    public OnStartTraining onStartTraining { get; } = new();

    public sealed class OnUpDateTrainingState : Signal
    {
    }

    /// <summary>Raised whenever the training starts or ends on the server.</summary>
    public OnUpDateTrainingState onUpdateTrainingState { get; } = new();

    /// <summary>
    /// OnUpdateState returns at once on a value other than None, so setting End stops the machine.
    /// </summary>
    public UIResult uiResult { get => m_UIResult; private set => UIResultLatch.Set(ref m_UIResult, value); }

    public State trainingState => (State)state.GetState();

    /// <summary>
    /// Comes from the running record or the player's choice and is null again after a training has
    /// ended; UpdateRunning needs it set.
    /// </summary>
    public ITrainingMData? selectTrainingMData { get; private set; }

    public TrainingStartController? startController => m_Start;

    public TrainingSelectItemController? runningController => m_Running;

    public GetPointController? getPointController => m_GetPoint;

    /// <summary>
    /// Needed before the first useful update, since OnUpdateState does nothing while m_Data is
    /// null.
    /// </summary>
    public void Setup(TrainingWindowData _data)
    {
        m_Data = _data;
        state.SetState((int)State.Enter, true);
    }

    public override void OnUpdateState()
    {
        if (m_Data == null || m_UIResult != UIResult.None)
            return;
        switch ((State)state.GetState())
        {
            case State.Enter:
                UpdateEnter();
                break;
            case State.TrainingStartWait:
                UpdateChoose();
                break;
            // The start window is already closed here but may still be on screen, so the running
            // window waits for it.
            case State.TrainingStartCloseWait:
                if (UIWindowController.TakeGone(ref m_Start))
                    state.SetState((int)State.Training, true);
                break;
            case State.Training:
                UpdateRunning();
                break;
            case State.TrainingComplete:
                if (m_GetPoint?.IsSelected() == true)
                {
                    m_GetPoint.Close();
                    state.SetState((int)State.TrainingCompleteCloseWait, true);
                }
                break;
            // Goes back to the choice without passing Enter, as the end callback has already
            // cleared the training record.
            case State.TrainingCompleteCloseWait:
                if (UIWindowController.TakeGone(ref m_GetPoint))
                    state.SetState((int)State.TrainingStartWait, true);
                break;
            case State.Failed:
                if (m_Dialog?.IsSelected() == true)
                {
                    m_Dialog.Close();
                    state.SetState((int)State.Exit, true);
                }
                break;
            // However this state was reached, End is held back while one of the four windows is
            // still there.
            case State.Exit:
                if (UIWindowController.IsGone(m_Start) && UIWindowController.IsGone(m_Running) && UIWindowController.IsGone(m_GetPoint) && UIWindowController.IsGone(m_Dialog))
                    uiResult = UIResult.End;
                break;
        }
    }

    public override void Kill()
    {
        m_Start?.Close();
        m_Running?.Close();
        m_GetPoint?.Close();
        m_Dialog?.Close();
        base.Kill();
    }

    /// <summary>
    /// Picks the first real state: no training leads to the choice, 90 seconds left to the running
    /// window, and 0 seconds to the end request, which covers a training that ran out before this
    /// flow was opened.
    /// </summary>
    private void UpdateEnter()
    {
        var data = m_Data!.data;
        if (!data.isTraining)
        {
            state.SetState((int)State.TrainingStartWait, true);
            return;
        }
        // The record names its course only by id, and the lookup expects that id to be present in
        // mDatas.
        selectTrainingMData = m_Data.mDatas[data.trainingMId];
        var timer = Core.gameTimeManager.trainingTimer;
        timer.UpdateTimer();
        if (timer.GetRemainingTime() > 0)
            state.SetState((int)State.Training, true);
        else
            RequestEnd();
    }

    private void UpdateChoose()
    {
        if (state.IsOnEnter())
        {
            m_Start = (TrainingStartController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TrainingStart);
            m_Start.Setup(m_Data!);
        }
        if (m_Start == null || m_Start.uiResult == TrainingStartController.UIResult.None)
            return;
        // Both values are read before the window is closed, as they decide between leaving and
        // sending the request.
        var chosen = m_Start.selectTrainingMData;
        var end = m_Start.uiResult == TrainingStartController.UIResult.End;
        m_Start.Close();
        if (end || chosen == null)
        {
            state.SetState((int)State.Exit, true);
            return;
        }
        selectTrainingMData = chosen;
        // The state changes before the request goes out, so this line cannot overwrite the state a
        // callback sets.
        state.SetState((int)State.TrainingStart);
        var parameter = new Parameter(new HomeTrainingStartRequest { trainingId = chosen.id });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<HomeTrainingStartResponse>();
            // The new record is stored and read back into m_Data before the signals are raised, so
            // listeners find the started training in place.
            new TrainingSetCommand(answer?.trainingData).Exec();
            m_Data!.data = Core.userDataManager.trainingData;
            onStartTraining.Invoke(answer?.homeTopViewData);
            onUpdateTrainingState.Invoke();
            state.SetState((int)State.TrainingStartCloseWait, true);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => Fail());
        Core.httpManager.WWW(HomeConnectionUri.HomeTrainingStartUri, parameter, true, true);
    }

    // The running window ends by itself once the time is over (the end is asked for), or when closed.
    private void UpdateRunning()
    {
        // Creates the window on entry only, and only if no earlier one is still there.
        if (state.IsOnEnter() && UIWindowController.IsGone(m_Running))
        {
            m_Running = (TrainingSelectItemController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TrainingSelectItem);
            m_Running.Setup(new TrainingSelectItemWindowData(Core.userDataManager.trainingData, selectTrainingMData!));
        }
        if (m_Running?.uiResult != TrainingSelectItemController.UIResult.End)
            return;
        m_Running.Close();
        var timer = Core.gameTimeManager.trainingTimer;
        timer.UpdateTimer();
        // The window reports End both for a finished time and for a close by the player, so the
        // refreshed timer tells them apart: 0 seconds left asks the server to end the training, 40
        // seconds left just leaves and the training keeps running.
        if (timer.GetRemainingTime() <= 0)
            RequestEnd();
        else
            state.SetState((int)State.Exit, true);
    }

    private void RequestEnd()
    {
        state.SetState((int)State.TrainingCompleteConnection);
        m_BeforeManaPoint = Core.userDataManager.userData.manaPoint;
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<HomeTrainingCompleteResponse>();
            // With 100 mana before and 150 in the answer, the window is given 100 and 150; without
            // answer data it is given 100 twice.
            var mana = answer?.overWriteManaPoint ?? m_BeforeManaPoint;
            m_Running?.Close();
            m_GetPoint = (GetPointController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GetPointWindow);
            m_GetPoint.Setup(new GetPointWindowData
            {
                title = MiscText.GetText(TrainingTextType.EndTraining),
                leftPointText = string.Format(CultureInfo.InvariantCulture, MiscText.GetText(TrainingTextType.BeforeManaPoint), m_BeforeManaPoint),
                rightPointText = mana.ToString(CultureInfo.InvariantCulture),
                decideText = MiscText.GetText(EnumToTextType.Yes),
            });
            selectTrainingMData = null;
            m_BeforeManaPoint = 0;
            // A fresh record has isTraining false, so a later Enter leads to the choice instead of
            // a second end request.
            new TrainingSetCommand(new TrainingData()).Exec();
            m_Data!.data = Core.userDataManager.trainingData;
            onUpdateTrainingState.Invoke();
            new ManaPointSetCommand(mana).Exec();
            state.SetState((int)State.TrainingComplete, true);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => Fail());
        Core.httpManager.WWW(HomeConnectionUri.HomeTrainingEndUri, parameter, true, true);
    }

    /// <summary>
    /// Shared by the error callbacks of both requests. From Failed the only way on is Exit, once
    /// the player has answered the dialog.
    /// </summary>
    private void Fail()
    {
        m_Start?.Close();
        m_Running?.Close();
        m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, MiscText.GetText(SystemTextType.SError));
        state.SetState((int)State.Failed, true);
    }
}
