using System.Globalization;

namespace Game;

/// <summary>One ranking row: place with its emblem, name, level, points and the representative unit.</summary>
public class ArenaRankingItem : ScrollItemBase<ArenaRankingUserData>
{
    public Label? m_Rank;
    public Label? m_UserName;
    public Label? m_Lv;
    public Label? m_Point;
    public Label? m_UnitName;
    public Image? m_EmblemIcon;

    /// <summary>The representative unit; a long press asks for the player's unit.</summary>
    public UnitIcon? m_UnitIcon;

    private bool m_IconBound;
    private ManagedAtlasSprite? m_Emblem;
    private Signal<int>? m_OnPressUnitIcon;

    /// <summary>A long press on the row's unit: the row's player id.</summary>
    public Signal<int> onPressUnitIcon => m_OnPressUnitIcon ??= new Signal<int>();

    /// <summary>The colours of the four emblems, in the order of the atlas's names.</summary>
    public Color[] m_EmblemColors = [];

    public override void OnSetup(ArenaRankingUserData row)
    {
        m_Rank.SetText(ArenaTopWindow.Format(MiscText.GetText(ArenaTextType.RankDenom), row.rank));
        m_UserName.SetText(row.userName ?? "");
        m_Lv.SetText(ArenaTopWindow.Format(MiscText.GetText(ArenaTextType.Level), row.countryLevel));
        m_Point.SetText(row.point.ToString(CultureInfo.InvariantCulture) + MiscText.GetText(EnumToTextType.ArenaPointDenom));
        m_UnitName.SetText(Core.dataManager.unitMDatas?.GetValueOrDefault(row.unitMId)?.characterName ?? "");
        var emblem = EmblemIndex(row.rank);
        if (m_EmblemIcon != null)
        {
            if (emblem < m_EmblemColors.Length)
                m_EmblemIcon.Color = m_EmblemColors[emblem];
            m_Emblem ??= new ManagedAtlasSprite { image = m_EmblemIcon };
            m_Emblem.LoadAsync(this, UIAssetPath.ArenaAtlas, EmblemName(row.rank), true);
        }
        if (m_UnitIcon != null && Core.dataManager.unitMDatas?.GetValueOrDefault(row.unitMId) is { } master)
        {
            if (!m_IconBound)
            {
                m_IconBound = true;
                m_UnitIcon.onLongPressIcon.Add(OnLongPressUnitIcon);
            }
            m_UnitIcon.Setup(this, master, row.unitLevel);
        }
        SetActiveIcon(true);
    }

    /// <summary>The unit icon hides while the row opens.</summary>
    public void SetActiveIcon(bool _loading) => m_UnitIcon?.Owner.SetActive(!_loading && data != null && Core.dataManager.unitMDatas?.ContainsKey(data.unitMId) == true);

    public override void OnOpened()
    {
        base.OnOpened();
        SetActiveIcon(false);
    }

    /// <summary>Raises <see cref="onPressUnitIcon"/> with the row's player.</summary>
    public void OnLongPressUnitIcon()
    {
        if (data != null)
            m_OnPressUnitIcon?.Invoke(data.userId);
    }

    /// <summary>The emblem of a place: the first three have their own, every other place (unranked too) the fourth.</summary>
    public static int EmblemIndex(int rank) => rank is >= 1 and <= 3 ? rank - 1 : 3;

    /// <summary>The atlas sprite of a place's emblem.</summary>
    public static string EmblemName(int rank) => EmblemIndex(rank) switch
    {
        0 => UIAssetPath.ArenaRank1,
        1 => UIAssetPath.ArenaRank2,
        2 => UIAssetPath.ArenaRank3,
        _ => UIAssetPath.ArenaRank4,
    };
}
