namespace Game;

/// <summary>The talk before an arena battle: the two speakers' pictures, names and lines, the one speaking in front; a tap anywhere hurries it.</summary>
public class ArenaBattleStartWindow : UIWindow
{
    public sealed class OnPressScreenEvent : Signal
    {
    }

    public Image? m_PlayerIllust;
    public Label? m_PlayerName;
    public Label? m_PlayerSerif;
    public VoiceComponent? m_PlayerVoice;
    public SceneObject? m_PlayerPanel;
    public Image? m_EnemyIllust;
    public Label? m_EnemyName;
    public Label? m_EnemySerif;
    public VoiceComponent? m_EnemyVoice;
    public SceneObject? m_EnemyPanel;
    public ButtonEx? m_ScreenButton;

    private readonly OnPressScreenEvent m_OnPressScreen = new();

    public BattleTalkViewParam m_PlayerTalk { get; } = new();

    public BattleTalkViewParam m_EnemyTalk { get; } = new();

    public OnPressScreenEvent onPressScreen => m_OnPressScreen;

    /// <summary>The side speaking now: none before the first line, then the first and the second speaker.</summary>
    public bool? playerSpeaking { get; private set; }

    public void Setup(BattleConnection.Responce.BattleTalkData _data, ICharacterTalkData? _playerTalk, ICharacterTalkData? _enemyTalk)
    {
        ArgumentNullException.ThrowIfNull(_data);
        if (_data.playerUnitTalkData is { } player)
            m_PlayerTalk.Setup(this, player, _playerTalk);
        if (_data.enemyUnitTalkData is { } enemy)
            m_EnemyTalk.Setup(this, enemy, _enemyTalk);
        m_PlayerPanel?.SetActive(false);
        m_EnemyPanel?.SetActive(false);
    }

    /// <summary>Brings a side's line forward and plays its voice, as the talk's animation would.</summary>
    public void ShowSpeaker(bool _player)
    {
        playerSpeaking = _player;
        (_player ? m_PlayerPanel : m_EnemyPanel)?.SetActive(true);
        SetFront(m_PlayerPanel, _player);
        SetFront(m_EnemyPanel, !_player);
        if (_player)
            PlayerVoice();
        else
            EnemyVoice();
    }

    public bool IsVoiceEnd() => !m_PlayerTalk.IsPlaying() && !m_EnemyTalk.IsPlaying();

    public void StopVoice()
    {
        m_PlayerTalk.StopVoice();
        m_EnemyTalk.StopVoice();
    }

    public void PlayerVoice() => m_PlayerTalk.PlayVoice();

    public void EnemyVoice() => m_EnemyTalk.PlayVoice();

    public void OnPressScreen() => m_OnPressScreen.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        (m_PlayerTalk.m_UnitIllustImage, m_PlayerTalk.m_UnitName, m_PlayerTalk.m_Serif, m_PlayerTalk.m_VoicePlayer) = (m_PlayerIllust, m_PlayerName, m_PlayerSerif, m_PlayerVoice);
        (m_EnemyTalk.m_UnitIllustImage, m_EnemyTalk.m_UnitName, m_EnemyTalk.m_Serif, m_EnemyTalk.m_VoicePlayer) = (m_EnemyIllust, m_EnemyName, m_EnemySerif, m_EnemyVoice);
        m_ScreenButton?.OnPress.Bind(OnPressScreen);
    }

    // The side not speaking stays, dimmed.
    private static void SetFront(SceneObject? panel, bool front)
    {
        if (panel?.GetComponent<UiGroup>() is { } group)
            group.Alpha = front ? 1f : 0.45f;
    }
}
