namespace Game;

/// <summary>One attack on the player: the attacker, how long ago, how it went, and the revenge button while a revenge is possible.</summary>
public class ArenaRevengeListItem : ScrollItemBase<IArenaRevengeData>
{
    public Label? m_UserNameText;
    public Label? m_UserLvText;
    public Label? m_ArenaRankText;
    public Label? m_TotalPowerText;
    public Label? m_BattleDateText;
    public Label? m_NeedBp;

    /// <summary>The battle points a revenge takes, on the revenge button.</summary>
    public Label? m_RevengeButtonBpText;
    public Label? m_ResultText;

    /// <summary>The outcome's mark from the arena atlas, hidden until the row has opened.</summary>
    public Image? m_ResultImage;
    public SceneObject? m_RibbonObject;
    public Label? m_RibbonText;
    public ButtonEx? m_RevengeButton;

    /// <summary>The attacker's units, one icon slot each.</summary>
    public ArenaRevengeItemUnitIcon[] m_UnitIcons = [];

    private bool m_IconsBound;
    private ManagedAtlasSprite? m_ManagedResultImage;

    public Dictionary<int, RevengeUnitInfo> m_RevengeUnitInfos { get; } = [];

    public override void OnSetup(IArenaRevengeData row)
    {
        m_UserNameText.SetText(row.userName ?? "");
        m_UserLvText.SetText(ArenaTopWindow.Format(MiscText.GetText(ArenaTextType.Level), row.userLv));
        m_ArenaRankText.SetText(row.arenaRank < 1 ? "-" : ArenaTopWindow.Format(MiscText.GetText(ArenaTextType.RankDenom), row.arenaRank));
        m_TotalPowerText.SetNumber(row.totalPower);
        m_BattleDateText.SetText(row.battleDate is { } date ? GetTimeText(date) : "");
        m_NeedBp.SetNumber(row.needBp);
        var type = (ArenaHistoryResultType)row.historyResultType;
        m_RibbonObject?.SetActive(type == ArenaHistoryResultType.LoseRevengeSuccess);
        if (type == ArenaHistoryResultType.LoseRevengeSuccess)
            m_RibbonText.SetText(MiscText.GetText(ArenaTextType.RevengeSuccess));
        if (ResultSprite(type) is { } sprite)
            LoadResultImage(sprite);
        m_ResultText.SetText(ResultSprite(type) switch
        {
            "win_small" => "WIN",
            "draw_small" => "DRAW",
            "lose_small" => "LOSE",
            _ => "",
        });
        if (m_RevengeButton != null)
            m_RevengeButton.Interactable = row.revengeable;
        m_RevengeButtonBpText.SetNumber(row.needBp);
        SetUnitIcons(row.equipUnitDatas ?? []);
    }

    /// <summary>Raised up to the window: the list's long press on one of the attacker's units.</summary>
    public void OnPressUnitIconButton(IUnitData _unitData) => FindWindow()?.onPressUnitIcon.Invoke(_unitData);

    // Each unit with its gems on a slot of its own; slots beyond the attacker's units are hidden.
    private void SetUnitIcons(EquipUnitData[] units)
    {
        if (!m_IconsBound)
        {
            m_IconsBound = true;
            foreach (var icon in m_UnitIcons)
                icon.onPressUnitIcon.Add(OnPressUnitIconButton);
        }
        m_RevengeUnitInfos.Clear();
        for (var k = 0; k < m_UnitIcons.Length; k++)
        {
            var unit = k < units.Length && units[k].unitData != null ? units[k].Equiped() : null;
            m_UnitIcons[k].Owner.SetActive(unit != null);
            if (unit == null)
                continue;
            m_RevengeUnitInfos[k] = new RevengeUnitInfo(k, unit, m_UnitIcons[k]);
            m_UnitIcons[k].Setup(this, k, unit);
        }
    }

    /// <summary>Starts loading the outcome's mark; the image stays hidden until the row has opened.</summary>
    public void LoadResultImage(string _path)
    {
        if (m_ResultImage == null)
            return;
        m_ManagedResultImage ??= new ManagedAtlasSprite { image = m_ResultImage };
        m_ManagedResultImage.LoadAsync(this, UIAssetPath.ArenaAtlas, _path, false);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        if (m_ResultImage != null)
            m_ResultImage.Enabled = m_ResultImage.Sprite != null;
    }

    /// <summary>The result image of an outcome: win, draw, or one loss image for the three losses; none for an unknown value.</summary>
    public static string? ResultSprite(ArenaHistoryResultType type) => type switch
    {
        ArenaHistoryResultType.Win => UIAssetPath.ArenaHistoryWin,
        ArenaHistoryResultType.Draw => UIAssetPath.ArenaHistoryDraw,
        ArenaHistoryResultType.LoseNoRevenge or ArenaHistoryResultType.LoseRevengeSuccess or ArenaHistoryResultType.LoseRevengeFailed => UIAssetPath.ArenaHistoryLose,
        _ => null,
    };

    /// <summary>How long ago on the server's clock: 100 days or more "long ago", whole days from one day, minutes below an hour, else hours.</summary>
    public static string GetTimeText(TimeData _timeData)
    {
        ArgumentNullException.ThrowIfNull(_timeData);
        var span = TimeSpan.FromSeconds(TimeData.NowTimestamp() - _timeData.Timestamp);
        if (span.TotalDays >= 100)
            return MiscText.GetText(EnumToTextType.LongTimeAgo);
        if (span.TotalDays >= 1)
            return ArenaTopWindow.Format(MiscText.GetText(EnumToTextType.DaysAgo), (int)span.TotalDays);
        if (span.TotalHours < 1)
            return ArenaTopWindow.Format(MiscText.GetText(EnumToTextType.MinutesAgo), span.Minutes);
        return ArenaTopWindow.Format(MiscText.GetText(EnumToTextType.HoursAgo), span.Hours);
    }

    public void OnPressRevengeButton()
    {
        if (data != null && FindWindow() is { } window)
            window.onPressRevenge.Invoke(data.historyId);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_RevengeButton?.OnPress.Bind(OnPressRevengeButton);
    }

    private ArenaRevengeListWindow? FindWindow() => Owner.GetComponentInParent<ArenaRevengeListWindow>();
}
