/*
 * Steps scene changes through a four-state machine driven by OnUpdateState. Init adopts the scene
 * that is already active, and SceneChange accepts a request only in WaitRequest. An accepted
 * request goes straight to ChangeScene, or first through ChangeDataWin, which holds it until the
 * date-change window has closed. Once UpdateChange returns true the machine waits again.
 * ExecChangeScene and ExecReturnScene settle the destination, then hand over to SceneChange.
 */
namespace Game;

// Scene changes: one request at a time, the day-change rule, held loading, history and fades.
public partial class SequenceManager
{
    /// <summary>
    /// The values are the integers given to the state machine; a SubState starts at 0, so Init runs
    /// first.
    /// </summary>
    public enum State
    {
        Init = 0,
        WaitRequest = 1,
        ChangeDataWin = 2,
        ChangeScene = 3,
    }

    public enum ChangeState
    {
        FadeOut = 0,
        Wait = 1,
        Start = 2,
        FadeIn = 3,
    }

    public const string IgnoreChangeDateSceneTypeListDataPath = "System/Sequence/Data/IgnoreChangeDateSceneTypeListData";

    public ILoadSceneOperation? preSceneLoadOperation { get; private set; }

    public ILoadSceneOperation? sceneLoadOperation { get; private set; }

    public SceneState? currentScene { get; private set; }

    public SceneChangeRequest? changeRequest { get; private set; }

    public SceneHistory sceneHistory { get; private set; } = new();

    public CommonDialogController? dialog => m_Dialog;

    private CommonDialogController? m_Dialog;

    public SceneTypeListData? ignoreChangeDateSceneTypeListData { get; private set; }

    public IScreenEffect? fader { get; private set; }

    public bool IsWaitRequest() => state.IsState((int)State.WaitRequest);

    /// <summary>Submits a request; one that arrives while a change runs is dropped silently.</summary>
    public void SceneChange(SceneChangeRequest req)
    {
        if (!IsWaitRequest())
            return;
        changeRequest = req;
        // Tests the destination as requested; on a date change Title replaces it, and the window
        // comes before the scene change.
        if (IsChangeDate(req.sceneType))
        {
            req.sceneType = SceneType.Title;
            state.SetState((int)State.ChangeDataWin, true);
        }
        else
        {
            state.SetState((int)State.ChangeScene, true);
        }
    }

    public void ExecChangeScene(SceneChangeLocater.TargetScene _targetScene, SceneChangeRequest _request)
    {
        if (_targetScene == SceneChangeLocater.TargetScene.Unknown)
            throw new ArgumentException("遷移先を設定して下さい", nameof(_targetScene));
        // A target that maps to no scene type leaves the request's own sceneType in force.
        if (SceneChangeLocater.ToSceneType(_targetScene) is { } type)
            _request.sceneType = type;
        SceneChange(_request);
    }

    public void ExecReturnScene(SceneChangeRequest _request)
    {
        _request.sceneType = sceneHistory.GetReturnScene();
        SceneChange(_request);
    }

    public void Log(string _text) { }

    public void LogFormat(string _text, string[] _args) { }

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Init:
                UpdateInit();
                break;
            case State.WaitRequest:
                state.IsOnEnter();
                break;
            case State.ChangeDataWin:
                UpdateChangeDateWindow();
                break;
            case State.ChangeScene:
                // SetState resets the child machine to 0, the value of ChangeState.FadeOut, so
                // each change starts its steps afresh.
                if (UpdateChange(state.GetChild()))
                    state.SetState((int)State.WaitRequest, true);
                break;
        }
    }

    private bool IsChangeDate(SceneType type)
    {
        // A listed scene type skips the date test; a null list exempts nothing.
        if (ignoreChangeDateSceneTypeListData != null && ignoreChangeDateSceneTypeListData.ContainsSceneType(type))
            return false;
        return Core.IsCreated && Core.main.gameTimeManager is { } clock && clock.IsChangeDate();
    }

    private void UpdateInit()
    {
        // Skipped once currentScene is set, so passes that wait for readiness do not build a
        // second state object.
        if (currentScene == null)
        {
            // The host loads the first scene after start-up; adopt it once the engine has it active.
            var active = World.Scenes.Active;
            // currentScene stays null here, so the next update tries again.
            if (active.IsPlaceholder)
                return;
            var type = SceneTypeExtention.GetEnumByName(active.Name);
            currentScene = CreateSceneState(type);
            currentScene.isDirect = true;
            SetErrorHandler(currentScene);
        }
        if (currentScene!.IsReadyForSequencer())
            state.SetState((int)State.WaitRequest, true);
    }

    private void UpdateChangeDateWindow()
    {
        // The entry flag is one-shot, so each visit creates one window and later passes only poll
        // for its closing.
        if (state.IsOnEnter())
            m_Dialog = Core.gameTimeManager.CreateChangeDateWindow();
        if (!CommonDialogController.TakeClosed(ref m_Dialog))
            return;
        state.SetState((int)State.ChangeScene, true);
    }

    private static void SetErrorHandler(SceneState scene)
    {
        if (Core.IsCreated && Core.main.httpManager is { } http)
            http.errorHandler = scene;
    }
}
