/*
 * Runs two nested state machines: UpdateIdle moves from Start through Talk to CloseWait, and
 * during Talk it hands the child state to UpdateTalk, which steps through the two speakers. A
 * press changes no state itself; it raises the Next flag, which the pause or the running speaker
 * takes on a later update. Setup has to come first, because the window it loads is filled from the
 * stored talk data.
 */
namespace Game;

/// <summary>
/// The talk before an arena battle: after a short pause the first speaker, then the second, each for at least
/// two seconds and as long as its voice plays; a tap skips the pause or ends the running speaker. Closes itself
/// when the talk is over, which the battle flow waits for.
/// </summary>
public class ArenaBattleStartController : UISelectController<ArenaBattleStartWindow>, IBattleState
{
    public const string TemplateName = "before_battle";

    [Flags]
    public enum UIStateFlag
    {
        None = 0,
        Next = 1,
    }

    public enum State
    {
        Start = 0,
        Talk = 1,
        CloseWait = 2,
    }

    /// <summary>
    /// Shared by the pause and both speakers, who take Next through OneTimeUIStateFlag, so that one
    /// tap ends one step rather than the whole talk.
    /// </summary>
    private UIStateFlag m_StateFlag;
    private SubState? m_State;

    public ArenaBattleStartController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public BattleConnection.Responce.BattleTalkData? data { get; private set; }

    public ICharacterTalkData? playerTalkChara { get; private set; }

    public ICharacterTalkData? enemyTalkChara { get; private set; }

    /// <summary>
    /// Reads as Start until the first UpdateIdle has stored its state.
    /// </summary>
    public State talkState => (State)(m_State?.GetState() ?? 0);

    public void Setup(BattleConnection.Responce.BattleTalkData _data, ICharacterTalkData? _playerTalkChara, ICharacterTalkData? _enemyTalkChara)
    {
        // Stored before the load is requested, since OnLoadedWindow reads all three and relies on
        // data being set.
        data = _data;
        playerTalkChara = _playerTalkChara;
        enemyTalkChara = _enemyTalkChara;
        window.LoadLocal(this, "UI/Battle/Prefabs/" + TemplateName);
    }

    public override void OnLoadedWindow(ArenaBattleStartWindow _window)
    {
        _window.Attach(this);
        _window.Setup(data!, playerTalkChara, enemyTalkChara);
        _window.onPressScreen.Add(OnPressScreen);
    }

    public void OnPressScreen() => AddUIStateFlag(UIStateFlag.Next);

    public override void OnPressBackKey() => OnPressScreen();

    public override void UpdateIdle(SubState sub)
    {
        m_State = sub;
        switch ((State)sub.GetState())
        {
            case State.Start:
                if (OneTimeUIStateFlag(UIStateFlag.Next) || sub.WaitTime(2.5f))
                    sub.SetState((int)State.Talk, true);
                break;
            case State.Talk:
                // The enemy opens only when isEnemyFirst is true; false or missing data lets the
                // player open.
                if (UpdateTalk(sub.GetChild(), data?.isEnemyFirst != true))
                    sub.SetState((int)State.CloseWait, true);
                break;
            case State.CloseWait:
                if (sub.IsOnEnter())
                {
                    // Set before Close, so the result is already there for whoever reacts to the
                    // closing.
                    uiResult = UIResult.Select;
                    Close();
                }
                break;
        }
    }

    /// <summary>The two speakers in turn; true once the second has finished.</summary>
    public bool UpdateTalk(SubState _sub, bool _playerFirst)
    {
        var shown = windowEntity;
        switch (_sub.GetState())
        {
            case 0:
                if (_sub.IsOnEnter())
                    shown?.ShowSpeaker(_playerFirst);
                if (!SpeakerDone(_sub, shown))
                    return false;
                // A tap can end the line in mid-voice. Left playing, that voice would overlap the
                // second speaker and also hold up its end, as IsVoiceEnd waits for both sides to
                // be silent.
                shown?.StopVoice();
                _sub.SetState(1, true);
                // Still false: the second speaker enters on a later update, where IsOnEnter shows
                // it.
                return false;
            case 1:
                if (_sub.IsOnEnter())
                    shown?.ShowSpeaker(!_playerFirst);
                if (!SpeakerDone(_sub, shown))
                    return false;
                shown?.StopVoice();
                return true;
            default:
                return false;
        }
    }

    public void AddUIStateFlag(UIStateFlag _flag) => m_StateFlag |= _flag;

    public void DelUIStateFlag(UIStateFlag _flag) => m_StateFlag &= ~_flag;

    public bool HasUIStateFlag(UIStateFlag _flag) => (m_StateFlag & _flag) != 0;

    public void SetUIStateFlag(UIStateFlag _flag, bool _on) => EnumFlags.Set(ref m_StateFlag, _flag, _on);

    public bool OneTimeUIStateFlag(UIStateFlag _flag) => EnumFlags.Take(ref m_StateFlag, _flag);

    /// <summary>
    /// A tap ends the line at once; otherwise both conditions must hold, so a one-second voice
    /// still gets two seconds and a five-second voice gets five. With no window the voice test
    /// passes (null is not false) and the wait alone decides.
    /// </summary>
    private bool SpeakerDone(SubState _sub, ArenaBattleStartWindow? shown) =>
        OneTimeUIStateFlag(UIStateFlag.Next) || (_sub.WaitTime(2f) && shown?.IsVoiceEnd() != false);
}
