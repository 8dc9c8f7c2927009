namespace Game;

/// <summary>The arena bonus: rank, points and one row per reward; a tap or the back key closes it once its opening has settled.</summary>
public class ArenaBonusWindow : UIWindow
{
    public sealed class OnClosedEvent : Signal
    {
    }

    public Label? m_RankText;
    public Label? m_PointText;
    public SceneObject? m_ItemParent;

    /// <summary>The reward row's template.</summary>
    public TemplateDocument? m_ArenaBonusItemPrefab;

    public OnClosedEvent onClosedEvent { get; } = new();

    /// <summary>The reward row made last.</summary>
    public ArenaBonusItem? m_ArenaBonusItemInstance { get; private set; }

    public void Setup(IBehaviour _parent, IArenaBonusData _bonusData)
    {
        ArgumentNullException.ThrowIfNull(_bonusData);
        Attach(_parent);
        Open();
        m_RankText.SetNumber(_bonusData.arenaRankNum);
        m_PointText.SetNumber(_bonusData.arenaPointNum);
        if (m_ArenaBonusItemPrefab == null || m_ItemParent == null)
            return;
        foreach (var reward in _bonusData.rewardDatas ?? [])
        {
            var row = World.Templates.Instantiate(m_ArenaBonusItemPrefab, m_ItemParent).GetComponent<ArenaBonusItem>();
            m_ArenaBonusItemInstance = row;
            row?.Setup(this, reward);
        }
    }

    /// <summary>The opening settles, a tap or the back key arrives, then the window closes.</summary>
    public override void OnUIUpdate(SubState subState)
    {
        switch (subState.GetState())
        {
            case 0:
                if (IsAnimationIdle())
                    subState.SetState(1);
                break;
            case 1:
                // Only a press that starts after the opening counts.
                if (!subState.IsOnEnter() && (World.Input.PointerDown || World.Input.BackPressed))
                    subState.SetState(2, true);
                break;
            case 2:
                if (subState.IsOnEnter())
                    Close();
                break;
        }
    }

    public bool IsAnimationIdle() => IsAnimeIdle();

    public override void OnClose()
    {
        base.OnClose();
        SetAnimeClose();
    }

    public override void OnClosed()
    {
        base.OnClosed();
        onClosedEvent.Invoke();
    }
}
