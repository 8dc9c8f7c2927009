using System.Globalization;

namespace Game;

/// <summary>The arena top's window: rank, points, battles, wins, the term left and the medals, and the hub's buttons.</summary>
public class ArenaTopWindow : UIWindow, IItemUserDataObserver
{
    public sealed class OnPressEvent : Signal
    {
    }

    public Label? m_RankText;
    public Label? m_PointText;
    public Label? m_BattleCountText;
    public Label? m_WinCountText;
    public Label? m_TermText;
    public Label? m_MedalText;
    public ButtonEx? m_SearchRibalButton;
    public ButtonEx? m_CheckRewardButton;
    public ButtonEx? m_RankingButton;
    public ButtonEx? m_PrevRankingButton;
    public ButtonEx? m_ExchangeButton;

    private OnPressEvent? m_OnPressSearchRibal;
    private OnPressEvent? m_OnPressCheckReward;
    private OnPressEvent? m_OnPressRanking;
    private OnPressEvent? m_OnPressPrevRanking;
    private OnPressEvent? m_OnPressExchange;

    public IArenaData? arenaData { get; private set; }

    public OnPressEvent onPressSearchRibal => m_OnPressSearchRibal ??= new OnPressEvent();

    public OnPressEvent onPressCheckReward => m_OnPressCheckReward ??= new OnPressEvent();

    public OnPressEvent onPressRanking => m_OnPressRanking ??= new OnPressEvent();

    public OnPressEvent onPressPrevRanking => m_OnPressPrevRanking ??= new OnPressEvent();

    public OnPressEvent onPressExchange => m_OnPressExchange ??= new OnPressEvent();

    /// <summary>The top takes input again once the screen above it has gone.</summary>
    public void OnTransTop() => canvasGroup?.SetActiveCanvasGroup(true);

    /// <summary>The top gives way to the matching screen.</summary>
    public void OnTransMatching() => canvasGroup?.SetActiveCanvasGroup(false);

    /// <summary>The top gives way to the medal exchange.</summary>
    public void OnTransExchange() => canvasGroup?.SetActiveCanvasGroup(false);

    public void Setup(IBehaviour parent, IArenaData data)
    {
        Attach(parent);
        Open();
        arenaData = data;
        m_RankText.SetText(RankText(data.nowRank));
        m_PointText.SetNumber(data.nowPoint);
        m_BattleCountText.SetText(data.nowBattleCount.ToString(CultureInfo.InvariantCulture) + MiscText.GetText(EnumToTextType.TimesDenom));
        m_WinCountText.SetText(data.nowWinCount.ToString(CultureInfo.InvariantCulture) + MiscText.GetText(EnumToTextType.WinDenom));
        m_TermText.SetText(GetArenaTerm(data));
        SetMedal();
    }

    public void Notify(List<IItemUserData> _itemUserDatas) => SetMedal();

    /// <summary>Whole days and the hours left in the term, on the server's clock; a passed end shows its negative parts.</summary>
    public static string GetArenaTerm(IArenaData data)
    {
        var left = TimeSpan.FromSeconds((data.endTime?.Timestamp ?? 0) - TimeData.NowTimestamp());
        return Format(MiscText.GetText(ArenaTextType.ArenaTerm), left.Days, left.Hours);
    }

    /// <summary>"-" for an unranked player, else the rank.</summary>
    public static string RankText(int rank) => rank < 1 ? "-" : rank.ToString(CultureInfo.InvariantCulture);

    /// <summary>Puts the numbers into the text's "{0}", "{1}"… without a format call, so a stray brace in a text sheet cannot throw.</summary>
    public static string Format(string pattern, params int[] values)
    {
        for (var i = 0; i < values.Length; i++)
            pattern = pattern.Replace("{" + i.ToString(CultureInfo.InvariantCulture) + "}", values[i].ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return pattern;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_SearchRibalButton?.OnPress.Bind(OnPressSerchRibalButton);
        m_CheckRewardButton?.OnPress.Bind(OnPressCheckRewardButton);
        m_RankingButton?.OnPress.Bind(OnPressRankingButton);
        m_PrevRankingButton?.OnPress.Bind(OnPressPrevRankingButton);
        m_ExchangeButton?.OnPress.Bind(OnPressExchangeButton);
    }

    public void OnPressSerchRibalButton() => m_OnPressSearchRibal?.Invoke();

    public void OnPressCheckRewardButton() => m_OnPressCheckReward?.Invoke();

    public void OnPressRankingButton() => m_OnPressRanking?.Invoke();

    public void OnPressPrevRankingButton() => m_OnPressPrevRanking?.Invoke();

    public void OnPressExchangeButton() => m_OnPressExchange?.Invoke();

    private void SetMedal() => m_MedalText.SetNumber(Core.userDataManager.GetItemUserData((int)ItemId.Medal).amount);
}
