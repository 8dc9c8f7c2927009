/*
 * Asks the server whether a battle is still open and settles it before the title completes.
 * CheckInterruptionAction is polled with a child SubState: step 0 sends the check, 1 asks to
 * resume, 2 resumes, 3 asks to give up, 4 gives up and 5 reports the way free. Requests are sent
 * on a step's entry, and their callbacks choose the next step. The kind of battle found is kept in
 * interruptQuestType, which the resume needs later.
 */
namespace Game;

// The check for a battle the server saw start and never end: resume it, or give it up.
public partial class TitleController
{
    /// <summary>
    /// These are the values compared with the interrupt field of the server's answer, so they must
    /// match what the server sends.
    /// </summary>
    private const int Interrupted = 1;
    private const int NotInterrupted = 2;

    /// <summary>1 when the title may go on; a resume changes the scene instead.</summary>
    public int CheckInterruptionAction(SubState sub)
    {
        switch (sub.GetState())
        {
            case 0:
                if (sub.IsOnEnter())
                    RequestInterruption(sub);
                break;
            case 1:
                // Yes goes to 2 and resumes. No goes to 3, whose own No comes back here, so the
                // player leaves the two questions only by choosing to resume or to give up.
                Ask(sub, SystemTextType.ResumeConfirm, 2, 3);
                break;
            case 2:
                if (sub.IsOnEnter())
                    RequestResume();
                break;
            case 3:
                Ask(sub, SystemTextType.AbortConfirm, 4, 1);
                break;
            case 4:
                // Giving up is a request too: step 5 follows only on its success, and until then
                // the check keeps returning 0. The step is reached from the second question or
                // from a resume that could not be set up.
                if (sub.IsOnEnter())
                {
                    UpdateLog(MiscText.GetText(SystemTextType.Abort));
                    var parameter = new Parameter { preCallbackAction = (_, _) => CloseLog() };
                    parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) => sub.SetState(5, true));
                    Core.httpManager.WWW(TitleConnection.Uri.Abort, parameter, true, true);
                }
                break;
            case 5:
                return 1;
        }
        return 0;
    }

    private void RequestInterruption(SubState sub)
    {
        UpdateLog(MiscText.GetText(SystemTextType.CheckInterruption));
        var parameter = new Parameter { preCallbackAction = (_, _) => CloseLog() };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var info = www?.GetData<TitleConnection.Response.InterruptionInfo>();
            // A missing answer gives null here, which matches neither constant and takes the
            // default branch, just as a value of 3 would.
            switch (info?.interrupt)
            {
                case Interrupted:
                    // Stored before the step changes, because the resume request depends on it to
                    // read its answer as the right type.
                    interruptQuestType = info.questType;
                    sub.SetState(1, true);
                    break;
                case NotInterrupted:
                    sub.SetState(5, true);
                    break;
                default:
                    // An answer that says neither would leave the title waiting for ever: go on as if none waits.
                    GameWorld.Log.Warning($"The interruption check answered {info?.interrupt.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "nothing"}; the title goes on.");
                    sub.SetState(5, true);
                    break;
            }
        });
        Core.httpManager.WWW(TitleConnection.Uri.Interruption, parameter, true, true);
    }

    /// <summary>
    /// Asks for the open battle's data and starts the battle scene with it. On success no step is
    /// set: the check stays on step 2 and returns 0, so the title does not complete while the scene
    /// changes.
    /// </summary>
    private void RequestResume()
    {
        UpdateLog(MiscText.GetText(SystemTextType.Resume));
        var parameter = new Parameter { preCallbackAction = (_, _) => CloseLog() };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            if (www == null || !SetupResumedBattle(www))
            {
                // A kind the battle cannot start from would open an empty battle: give the battle up instead.
                GameWorld.Log.Warning($"A battle of kind {interruptQuestType} cannot be resumed; it is given up.");
                // This method is given no SubState, so it reaches the check's own steps through
                // the title's current child state.
                updateState?.GetChild().SetState(4, true);
                return;
            }
            Core.sequenceManager.ExecChangeScene(SceneChangeLocater.TargetScene.Battle, new SceneChangeRequest());
        });
        Core.httpManager.WWW(TitleConnection.Uri.Resume, parameter, true, true);
    }

    /// <summary>
    /// Reads the answer as the type that belongs to the stored kind and hands it to the matching
    /// setup of the battle manager. True means that a battle was prepared; false leaves the battle
    /// manager untouched.
    /// </summary>
    private bool SetupResumedBattle(TvWWW www)
    {
        var battle = Core.battleManager;
        // Each case needs both the kind and its data. A Palace battle whose answer has no data,
        // for example, fails its condition, falls to the default and returns false, which makes
        // the caller give the battle up.
        switch (interruptQuestType)
        {
            case QuestType.Story when www.GetData<TitleConnection.Response.ResumeStoryQuest>()?.data is { } story:
                battle.SetupQuest(story, Difficulty.Default);
                return true;
            case QuestType.Gargen when www.GetData<TitleConnection.Response.ResumeGarden>()?.data is { } garden:
                battle.SetupGardenQuest(garden);
                return true;
            case QuestType.Palace when www.GetData<TitleConnection.Response.ResumePalace>()?.data is { } palace:
                battle.SetupPlaceQuest(palace);
                return true;
            case QuestType.Tower when www.GetData<TitleConnection.Response.ResumeTower>()?.data is { } tower:
                battle.SetupTowerQuest(tower);
                return true;
            case QuestType.Arena when www.GetData<TitleConnection.Response.ResumeArena>()?.data is { } arena:
                battle.SetupArena(arena);
                return true;
            // An event battle needs its quest and its event master together; the player's event
            // data is optional and is stored only if it came.
            case QuestType.Event when www.GetData<TitleConnection.Response.ResumeEvent>() is { data: { } quest, eventMData: { } master } resumed:
                battle.SetupEventQuest(quest);
                var events = Core.eventDataManager;
                events.SetEventMData(master);
                if (resumed.eventQuestUserData is { } user)
                    events.SetEventUserData(master.id, user);
                // The event manager and the cache both get the id of the same master record, so
                // the two agree on the current event.
                events.currentEventId = master.id;
                Core.cacheManager.Set(CacheKey.EventId, master.id);
                return true;
            default:
                return false;
        }
    }

    // A yes/no question of the check: its answer moves the check to the step of that answer.
    private void Ask(SubState sub, SystemTextType question, int yesStep, int noStep)
    {
        // The dialog opens once, on the step's entry; later polls only look for its answer.
        if (sub.IsOnEnter())
            _interruptDialog = CommonDialogController.Open(UIWindowType.CommonDialogYesNo, MiscText.GetText(question));
        var answer = CommonDialogController.TakeAnswer(ref _interruptDialog);
        // None means not yet answered and keeps the step. Any answer other than Yes counts as No.
        if (answer != CommonDialogController.UIResult.None)
            sub.SetState(answer == CommonDialogController.UIResult.Yes ? yesStep : noStep, true);
    }
}
