namespace Game;

/// <summary>The title step that fetches the event data and hands it to the master tables and the event cache.</summary>
public class FetchingEventDataState
{
    public const string EventDataPath = "app/title/data/event";

    private LogScreenController? logController;

    /// <summary>One step of the fetch, driven by the caller's child machine; true once it is done.</summary>
    public bool FetchingEventDataAction(SubState _sub)
    {
        if (_sub.IsState(1))
            return true;
        if (!_sub.IsState(0) || !_sub.IsOnEnter())
            return false;
        if (Core.userDataManager.IsTutorial())
            return true;
        UpdateLog(MiscText.GetText(SystemTextType.FetchingEventData));
        var parameter = new Parameter { preCallbackAction = (_, _) => CloseLog() };
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (www, _) =>
        {
            var data = www!.GetData<EventConnection.Response.ConnectionEventDatas>()
                ?? throw new InvalidDataException("The event data answer holds no record.");
            Core.dataManager.InitializeEventDataManager(data);
            Core.eventDataManager.InitializeEventDataManager(data);
            CloseLog();
            _sub.SetState(1);
        });
        Core.httpManager.WWW(Core.httpManager.HostUrl + EventDataPath, parameter, false, true);
        return false;
    }

    /// <summary>Shows the text in the progress window, replacing the window only when the text changes.</summary>
    public void UpdateLog(string _text) => LogScreenController.Show(ref logController, _text);

    private void CloseLog() => LogScreenController.CloseSlot(ref logController);
}
