namespace Game;

/// <summary>
/// Reminders for full act points, full battle points and a finished training: scheduled from the three
/// timers when the application pauses or quits, each behind its own switch, and cancelled on resuming.
/// </summary>
public partial class NotificationLocalManager : RootBehaviour, IManager
{
    /// <summary>A reminder this close (seconds) is not worth scheduling.</summary>
    public const long MinimumSeconds = 20;

    private string aptext = "";
    private string bptext = "";
    private string trainingtext = "";

    public void Init(VM _parent)
    {
        _parent.notificationLocalManager = this;
        ManagerPlacement.UnderVM(this, _parent);
    }

    public void UnregistAll() => NotificationLocal.entity.UnregistAll();

    /// <summary>Schedules the reminder <paramref name="targetTime"/> seconds from the server's now, when that is more than 20.</summary>
    public void Regist(int id, long targetTime, string text)
    {
        if (targetTime <= MinimumSeconds)
            return;
        NotificationLocal.entity.Register(id, TimeData.NowTimestamp() + targetTime, text, text, text);
    }

    public void RegistAll()
    {
        UnregistAll();
        LoadTexts();
        var timers = Core.gameTimeManager;
        if (PlayerPrefsController.LoadActNotification(true))
            Regist((int)NotificationType.Act, timers.actHealTimer.GetRemainingTime(), aptext);
        if (PlayerPrefsController.LoadBpNotification(true))
            Regist((int)NotificationType.Bp, timers.bpHealTimer.GetRemainingTime(), bptext);
        if (PlayerPrefsController.LoadTraniningNotification(true))
        {
            timers.trainingTimer.UpdateTimer();
            Regist((int)NotificationType.Training, timers.trainingTimer.GetRemainingTime(), trainingtext);
        }
    }

    protected override void OnEngineCreated()
    {
        base.OnEngineCreated();
        UnregistAll();
    }

    protected override void OnEnginePause(bool _pause)
    {
        if (_pause)
            RegistAll();
        else
            UnregistAll();
        base.OnEnginePause(_pause);
    }

    protected override void OnEngineQuit()
    {
        RegistAll();
        base.OnEngineQuit();
    }

    // The texts are read when needed: the sheets load after the managers are made.
    private void LoadTexts()
    {
        if (aptext.Length > 0)
            return;
        aptext = MiscText.GetText(SystemTextType.PushAP);
        bptext = MiscText.GetText(SystemTextType.PushBP);
        trainingtext = MiscText.GetText(SystemTextType.PushTraining);
    }
}
