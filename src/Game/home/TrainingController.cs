using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// The training flow from the home: choose a course and start it, follow it, cut its time with items,
/// and end it for mana once the server's time is over.
/// </summary>
public class TrainingController : ChildBehaviour
{
    public const string StartPath = "app/home/training/start";
    public const string EndPath = "app/home/training/end";
    public const string UseItemPath = "app/home/training/use_item";

    public enum UIResult
    {
        None = 0,
        End = 1,
    }

    private enum State
    {
        Choose = 0,
        Starting = 1,
        Running = 2,
        Ending = 3,
        Got = 4,
        UsingItem = 5,
        Failed = 6,
    }

    private UIResult m_UIResult;
    private TrainingWindowData? m_Data;
    private TrainingStartController? m_Start;
    private TrainingSelectItemController? m_Running;
    private GetPointController? m_GetPoint;
    private CommonDialogController? m_Dialog;
    private int m_ManaBefore;

    public TrainingController(IBehaviour _parent)
        : base(_parent, null)
    {
    }

    public sealed class OnStartEvent : Signal<HomeTopViewData?>
    {
    }

    /// <summary>Raised with the new badges once a course has started.</summary>
    public OnStartEvent onStart { get; } = new();

    /// <summary>Raised whenever the training starts or ends.</summary>
    public OnPressClose onChangeState { get; } = new();

    public UIResult uiResult
    {
        get => m_UIResult;
        private set
        {
            if (m_UIResult == UIResult.None)
                m_UIResult = value;
        }
    }

    public TrainingStartController? startController => m_Start;

    public TrainingSelectItemController? runningController => m_Running;

    public GetPointController? getPointController => m_GetPoint;

    public void Setup(TrainingWindowData _data)
    {
        m_Data = _data;
        state.SetState(_data.data.isTraining ? (int)State.Running : (int)State.Choose, true);
    }

    public override void OnUpdateState()
    {
        if (m_Data == null || m_UIResult != UIResult.None)
            return;
        switch ((State)state.GetState())
        {
            case State.Choose:
                UpdateChoose();
                break;
            case State.Running:
                UpdateRunning();
                break;
            case State.Got:
                if (m_GetPoint?.IsSelected() == true)
                {
                    m_GetPoint.Close();
                    m_GetPoint = null;
                    uiResult = UIResult.End;
                }
                break;
            case State.Failed:
                if (m_Dialog?.IsSelected() == true)
                {
                    m_Dialog.Close();
                    m_Dialog = null;
                    uiResult = UIResult.End;
                }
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

    private void UpdateChoose()
    {
        if (state.IsOnEnter())
        {
            m_Start = (TrainingStartController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TrainingStart);
            m_Start.Setup(m_Data!);
        }
        if (m_Start?.IsSelected() != true)
            return;
        var chosen = m_Start.selectedCourse;
        var back = m_Start.IsBack();
        m_Start.Close();
        m_Start = null;
        if (back || chosen == null)
        {
            uiResult = UIResult.End;
            return;
        }
        state.SetState((int)State.Starting);
        var parameter = new Parameter(new HomeTrainingStartRequest { trainingId = chosen.id });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<HomeTrainingStartResponse>();
            new TrainingSetCommand(answer?.trainingData).Exec();
            m_Data!.data = Core.userDataManager.trainingData;
            onStart.Invoke(answer?.homeTopViewData);
            onChangeState.Invoke();
            state.SetState((int)State.Running, true);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => Fail());
        Core.httpManager.WWW(Core.httpManager.HostUrl + StartPath, parameter, true, true);
    }

    private void UpdateRunning()
    {
        if (state.IsOnEnter() && (m_Running == null || m_Running.IsKilled()))
        {
            m_Running = (TrainingSelectItemController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.TrainingSelectItem);
            m_Running.Setup(m_Data!);
        }
        if (m_Running == null)
            return;
        switch (m_Running.TakeResult())
        {
            case TrainingSelectItemController.UIResult.Close:
                m_Running.Close();
                m_Running = null;
                uiResult = UIResult.End;
                break;
            case TrainingSelectItemController.UIResult.End:
                RequestEnd();
                break;
            case TrainingSelectItemController.UIResult.UseItem when m_Running.useItemId != 0:
                RequestUseItem(m_Running.useItemId);
                break;
        }
    }

    private void RequestEnd()
    {
        state.SetState((int)State.Ending);
        m_ManaBefore = Core.userDataManager.userData.manaPoint;
        var parameter = new Parameter();
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<HomeTrainingCompleteResponse>();
            var mana = answer?.overWriteManaPoint ?? m_ManaBefore;
            new ManaPointSetCommand(mana).Exec();
            new TrainingSetCommand(new TrainingData()).Exec();
            onChangeState.Invoke();
            m_Running?.Close();
            m_Running = null;
            m_GetPoint = (GetPointController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.GetPointWindow);
            m_GetPoint.Setup(new GetPointWindowData
            {
                title = MiscText.GetText(TrainingTextType.EndTraining),
                leftPointText = m_ManaBefore.ToString(CultureInfo.InvariantCulture),
                rightPointText = mana.ToString(CultureInfo.InvariantCulture),
                decideText = MiscText.GetText(EnumToTextType.Yes),
            });
            state.SetState((int)State.Got, true);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => Fail());
        Core.httpManager.WWW(Core.httpManager.HostUrl + EndPath, parameter, true, true);
    }

    private void RequestUseItem(int itemId)
    {
        state.SetState((int)State.UsingItem);
        var parameter = new Parameter(new HomeTrainingUseItemRequest { itemId = itemId, itemAmount = 1 });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var answer = www?.GetData<HomeTrainingUseItemResponse>();
            if (answer?.overWriteItemUserData is { } item)
                new ItemOverwriteCommand(item).Exec();
            new TrainingSetCommand(answer?.trainingData).Exec();
            m_Data!.data = Core.userDataManager.trainingData;
            m_Running?.Refresh(m_Data);
            state.SetState((int)State.Running);
        });
        parameter.SetCallbackResult(ResponseStatus.SERVER_ERROR, (_, _) => state.SetState((int)State.Running));
        Core.httpManager.WWW(Core.httpManager.HostUrl + UseItemPath, parameter, true, true);
    }

    private void Fail()
    {
        m_Running?.Close();
        m_Running = null;
        m_Dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogOk);
        m_Dialog.Setup(new CommonDialogWindowData { mainText = MiscText.GetText(SystemTextType.SError) });
        state.SetState((int)State.Failed, true);
    }
}
