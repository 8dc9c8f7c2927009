namespace Game;

/// <summary>
/// The end of a won quest battle: reports the win, applies the answer in order, shows the result, the
/// follow window for a supporter not yet followed and a tower reward, starts the next run of a repeat
/// battle, and changes the scene.
/// </summary>
public partial class BattleWinState : ChildBehaviour, IBattleState
{
    public enum State
    {
        Connection = 0,
        LoadWait = 1,
        ResultUI = 2,
        SupporterUI = 3,
        RewardUI = 4,
        Close = 5,
        RepeatBattle = 6,
        FailedRepeatBattleConnection = 7,
        RepeatBattleResult = 8,
    }

    /// <summary>The win jingle, played once the answer is there.</summary>
    public const string JinglePath = "sound/bgm/jingle_win";

    /// <summary>The music of the scene after the battle fades in as the jingle fades out over this long.</summary>
    public const float MusicFadeSeconds = 1.2f;

    public BattleWinState(BattleController _battleController, SceneObject? _transform)
        : base(_battleController, _transform)
    {
        battleController = _battleController;
        state.SetState((int)State.Connection);
    }

    public BattleController battleController { get; }

    public BattleResultData? battleResultData { get; private set; }

    public BattleConnection.Responce.QuestResultData? questResultData { get; private set; }

    public RewardData? battleRewardData { get; private set; }

    public BattleResultController? battleResult => m_BattleResult;

    private BattleResultController? m_BattleResult;

    public BattleFollowController? battleFollow => m_BattleFollow;

    private BattleFollowController? m_BattleFollow;

    /// <summary>The summary of a repeat battle whose next start was refused, while it shows.</summary>
    public RepeatBattleResultController? repeatBattleResult => m_RepeatBattleResult;

    private RepeatBattleResultController? m_RepeatBattleResult;

    public BattleRewardController? battleReward => m_BattleReward;

    private BattleRewardController? m_BattleReward;

    public CommonDialogController? dialog => m_Dialog;

    private CommonDialogController? m_Dialog;

    /// <summary>The handle of the win jingle.</summary>
    public ManagedAudioClip winBgmClip { get; } = new();

    private CommonDialogWindowData? m_DialogData;

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Connection:
                if (state.IsOnEnter())
                {
                    m_BattleResult = (BattleResultController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleResult);
                    m_BattleResult.Setup();
                    Send(Core.battleManager.currentQuestType);
                    winBgmClip.LoadAsync(this, JinglePath);
                }
                break;
            case State.LoadWait:
                if (!IsLoadingDoneAll())
                    break;
                if (winBgmClip.audioClip is { } jingle)
                    Core.main.audioManager?.PlayBGM(jingle, BGMPlayType.CrossFade, MusicFadeSeconds, true);
                state.SetState((int)State.ResultUI, true);
                break;
            case State.ResultUI:
                if (state.IsOnEnter())
                    battleResult?.SetResultData(battleResultData!);
                if (!UISelectController<BattleResultWindow>.TakeSelected(ref m_BattleResult, out var result))
                    break;
                state.SetState(result.repeatBattle ? (int)State.RepeatBattle : (int)State.SupporterUI, true);
                break;
            case State.SupporterUI:
                UpdateSupporter();
                break;
            case State.RewardUI:
                UpdateReward();
                break;
            case State.Close:
                if (state.IsOnEnter())
                {
                    // A win with no start to report (nothing the scene after it could be chosen by) still leaves the battle.
                    if (!Close(Core.battleManager.currentQuestType))
                        Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Map, new SceneChangeRequest());
                    Core.main.audioManager?.StopBGM(MusicFadeSeconds);
                }
                Kill();
                break;
            case State.RepeatBattle:
                if (state.IsOnEnter())
                {
                    Core.main.audioManager?.StopBGM(MusicFadeSeconds);
                    Core.battleManager.RepeatBattle(OnRepeatRefused(SystemTextType.NotEnoughAP), OnRepeatRefused(SystemTextType.QuestClosed));
                }
                break;
            case State.FailedRepeatBattleConnection:
                if (state.IsOnEnter())
                {
                    m_Dialog = CommonDialogController.Open(UIWindowType.CommonDialogOk, m_DialogData ?? new CommonDialogWindowData());
                }
                if (!CommonDialogController.TakeClosed(ref m_Dialog))
                    break;
                state.SetState((int)State.RepeatBattleResult, true);
                break;
            case State.RepeatBattleResult:
                if (RepeatBattleResultController.UpdateStep(state, ref m_RepeatBattleResult))
                    state.SetState((int)State.Close, true);
                break;
        }
    }

    /// <summary>Sends the win of the kind with the units alive; kinds the battle manager holds no start of send nothing.</summary>
    public void Send(QuestType _questType)
    {
        if (_questType == QuestType.Arena)
            SendArenaBattleEnd();
        if (_questType == QuestType.Arena || !SendHeld(_questType, SendQuestBattleEnd, SendGardenQuestBattleEnd, SendPalaceBattleEnd, SendTowerBattleEnd, SendEventQuestBattleEnd))
        {
            // No answer comes: leave as after a win, so the battle cannot hang here, and take the result window along.
            battleResult?.Close();
            m_BattleResult = null;
            state.SetState((int)State.Close);
        }
    }

    /// <summary>Runs the report of the kind when the battle manager holds its start; false when it holds none.</summary>
    internal static bool SendHeld(QuestType _questType, Action _story, Action _garden, Action _palace, Action _tower, Action _event)
    {
        var manager = Core.battleManager;
        Action? send = _questType switch
        {
            QuestType.Story when manager.questData != null => _story,
            QuestType.Gargen when manager.gardenQuestData != null => _garden,
            QuestType.Palace when manager.palaceQuestData != null => _palace,
            QuestType.Tower when manager.towerQuestData != null => _tower,
            QuestType.Event when manager.eventQuestData != null => _event,
            _ => null,
        };
        send?.Invoke();
        return send != null;
    }

    /// <summary>A story or hard quest's win; its progress and clear missions are kept before the result shows.</summary>
    public void SendQuestBattleEnd() =>
        Request(BattleConnection.Uri.QuestEnd, new BattleConnection.Request.QuestEnd { _result = (int)BattleResult.Win, _alive = alive }, OnStoryResult);

    public void SendGardenQuestBattleEnd() =>
        Request(BattleConnection.Uri.GardenEnd, new BattleConnection.Request.GardenQuestEnd { _result = (int)BattleResult.Win, _alive = alive }, www =>
        {
            var answer = Decode<BattleConnection.Responce.GardenQuestResult>(www);
            Complete(answer.gardenQuestResultData, -1);
        });

    public void SendPalaceBattleEnd() =>
        Request(BattleConnection.Uri.PalaceEnd, new BattleConnection.Request.PalaceQuestEnd { _result = (int)BattleResult.Win, _alive = alive }, www =>
        {
            var answer = Decode<BattleConnection.Responce.PalaceQuestResult>(www);
            if (answer.palaceProgress != null)
                new PalaceProgressCommand(answer.palaceProgress).Exec();
            Complete(answer.palaceQuestResultData, -1);
        });

    /// <summary>A tower floor's win; the floor's reward is kept for the reward window.</summary>
    public void SendTowerBattleEnd() =>
        Request(BattleConnection.Uri.TowerEnd, new BattleConnection.Request.TowerQuestEnd { _result = (int)BattleResult.Win, _alive = alive }, www =>
        {
            var answer = Decode<BattleConnection.Responce.TowerQuestResult>(www);
            if (answer.towerProgress != null)
                new TowerProgressCommand(answer.towerProgress).Exec();
            Complete(answer.towerQuestResultData, -1);
            battleRewardData = answer.towerReward;
        });

    /// <summary>The arena reports through its own end states; nothing goes out here.</summary>
    public void SendArenaBattleEnd()
    {
    }

    private int alive => battleController.battleResultInfo.aliveCount;

    /// <summary>Keeps the answer and builds the result from the player's state before the answer is applied.</summary>
    public void OnConnectionComplete(BattleConnection.Responce.QuestResultData _resultData, int _missionStar)
    {
        if (!state.IsState((int)State.Connection))
            return;
        questResultData = _resultData;
        battleResultData = new BattleResultData(_resultData, _missionStar, battleController.recorder);
        if (Core.battleManager.repeatBattle)
            Core.battleManager.repeatBattleData?.UpdateResultWin(battleResultData);
        state.SetState((int)State.LoadWait);
    }

    /// <summary>Level, the experience within it, act points and the grant, in this order.</summary>
    public static void ApplyQuestResultData(BattleConnection.Responce.QuestResultData _data)
    {
        new UserLevelOverwriteCommand(_data.userLevel).Exec();
        new UserExpOverwriteCommand(_data.exp - Core.userDataManager.GetTotalExp(_data.userLevel)).Exec();
        new ActPointOverwriteCommand(_data.actPoint, _data.maxActPoint, _data.actPointDate).Exec();
        new ReceiveItemsOperator(_data.receiveItemsData).Exec();
    }

    /// <summary>
    /// The scene after the battle: an unseen after-story of a story quest first, the tower after a floor, else the
    /// map. False when it changes no scene (a story quest without its start, a kind with no scene after it).
    /// </summary>
    public static bool Close(QuestType _questType)
    {
        var sequence = Core.sequenceManager;
        switch (_questType)
        {
            case QuestType.Story:
                if (Core.battleManager.questData is not { } start)
                    return false;
                var after = Core.dataManager.questDatas?.GetValueOrDefault(start.questId)?.afterStoryId ?? 0;
                if (after != 0 && Core.userDataManager.readOnlyBrowsedStoryDatas?.ContainsKey(after) != true)
                {
                    Core.cacheManager.Set(CacheKey.StoryMId, after);
                    Core.cacheManager.Set(CacheKey.StoryOverScene, (int)SceneChangeLocater.TargetScene.Map);
                    sequence.ExecChangeScene(SceneChangeLocater.TargetScene.Story, new SceneChangeRequest());
                    return true;
                }
                sequence.ExecChangeScene(SceneChangeLocater.TargetScene.Map, new SceneChangeRequest());
                return true;
            case QuestType.Gargen:
            case QuestType.Palace:
                sequence.ExecChangeScene(SceneChangeLocater.TargetScene.Map, new SceneChangeRequest());
                return true;
            case QuestType.Tower:
                sequence.ExecChangeScene(SceneChangeLocater.TargetScene.Tower, new SceneChangeRequest());
                return true;
            case QuestType.Arena:
                sequence.ExecChangeScene(SceneChangeLocater.TargetScene.Arena, new SceneChangeRequest());
                return true;
            case QuestType.Event:
                EventQuestBattle.Close(true);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The last quest of its area in table order is the quest itself.</summary>
    public static bool IsLastChapterQuest(IQuestData _quest) =>
        Core.dataManager.questDatas?.Values.LastOrDefault(q => q.areaId == _quest.areaId) is { } last && ReferenceEquals(last, _quest);

    public static bool IsFirstClear(int _questId) => Core.userDataManager.storyProgress.clearedQuestId < _questId;

    private void OnStoryResult(TvWWW? _www)
    {
        var answer = Decode<BattleConnection.Responce.QuestResult>(_www);
        if (answer.storyQuestProgress is { } story)
        {
            if (Core.battleManager.questData is { } start && Core.dataManager.questDatas?.GetValueOrDefault(start.questId) is { } quest
                && IsLastChapterQuest(quest) && IsFirstClear(quest.id))
                Core.main.foxManager?.EventMeasureMainQuestClear(quest.areaId);
            new StoryProgressCommand(story).Exec();
            if (answer.questClearMission != null)
                new QuestClearMissionOverwriteCommand(answer.questClearMission, Difficulty.Default).Exec();
        }
        else if (answer.hardQuestProgress is { } hard)
        {
            new HardQuestProgressCommand(hard).Exec();
            if (answer.questClearMission != null)
                new QuestClearMissionOverwriteCommand(answer.questClearMission, Difficulty.Hard).Exec();
        }
        Complete(answer.questResultData, answer.questClearMission?.GetMissionState().Count(m => m) ?? 0);
    }

    private void Complete(BattleConnection.Responce.QuestResultData? _data, int _missionStar)
    {
        var data = _data ?? throw new InvalidDataException("The quest end answered without its result (m_QuestResultData).");
        OnConnectionComplete(data, _missionStar);
        ApplyQuestResultData(data);
    }

    private void UpdateSupporter()
    {
        if (state.IsOnEnter())
        {
            if (questResultData?.friendUserData is not { } friend || questResultData.isFollow)
            {
                state.SetState((int)State.RewardUI, true);
                return;
            }
            m_BattleFollow = (BattleFollowController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleFollow);
            m_BattleFollow.Setup(new SupporterSelectData { friendUserData = friend, isFriend = questResultData.isFollow });
        }
        if (!UISelectController<BattleFollowWindow>.TakeSelected(ref m_BattleFollow))
            return;
        state.SetState((int)State.RewardUI, true);
    }

    private void UpdateReward()
    {
        if (state.IsOnEnter())
        {
            if (battleRewardData is not { } reward)
            {
                state.SetState((int)State.Close, true);
                return;
            }
            m_BattleReward = (BattleRewardController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.BattleReward);
            m_BattleReward.Setup(reward);
        }
        if (!UISelectController<BattleRewardWindow>.TakeSelected(ref m_BattleReward))
            return;
        state.SetState((int)State.Close, true);
    }

    private Action<TvWWW?, ResponseStatus> OnRepeatRefused(SystemTextType _text) => (_, _) =>
    {
        m_DialogData = new CommonDialogWindowData { mainText = MiscText.GetText(_text) };
        state.SetState((int)State.FailedRepeatBattleConnection);
    };

    /// <summary>Sends a quest end, the success answer to the step given.</summary>
    internal static void Request(string _path, object _record, Action<TvWWW?> _onSuccess)
    {
        var parameter = new Parameter(_record);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) => _onSuccess(www));
        Core.httpManager.WWW(_path, parameter, false, true);
    }

    private static T Decode<T>(TvWWW? _www) where T : class =>
        _www?.GetData<T>() ?? throw new InvalidDataException($"The quest end answered without its {typeof(T).Name} record.");
}
