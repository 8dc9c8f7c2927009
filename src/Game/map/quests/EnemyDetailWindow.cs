namespace Game;

/// <summary>The enemies a quest shows: one icon slot per enemy in master order, the layout's extra slots hidden.</summary>
public class EnemyDetailWindow : UIWindow
{
    public EnemyIconItem?[] m_EnemyIconList = [];
    public ButtonEx? m_CloseButton;

    public Signal m_OnPressClose { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CloseButton?.OnPress.Bind(OnPressClose);
    }

    public void OnPressClose() => m_OnPressClose.Invoke();

    public void Setup(IReadOnlyList<IDisplayEnemyData> _data)
    {
        for (var i = 0; i < m_EnemyIconList.Length; i++)
        {
            if (m_EnemyIconList[i] is not { } icon)
                continue;
            var shown = i < _data.Count;
            icon.Owner.SetActive(shown);
            if (shown)
                icon.Setup(this, _data[i]);
        }
    }
}
