using Engine;

namespace Game;

/// <summary>Beside the party stage: the party's name and totals, a page of owned units to deploy, reset and back.</summary>
public class PositionEditWindow : UIWindow
{
    public const int RowCount = 8;

    public Label? m_StatusText;
    public Label? m_PageText;
    public Label? m_InfoText;
    public ButtonEx?[] m_UnitButtons = [];
    public Label?[] m_UnitTexts = [];
    public ButtonEx? m_PrevButton;
    public ButtonEx? m_NextButton;
    public ButtonEx? m_ResetButton;
    public ButtonEx? m_SortButton;
    public Label? m_SortText;
    public ButtonEx? m_BackButton;

    public Signal<int> onPressUnit { get; } = new();

    public Signal<int> onPressPage { get; } = new();

    public Signal onPressReset { get; } = new();

    public Signal onPressSort { get; } = new();

    /// <summary>A unit's row held down: the unit's detail.</summary>
    public Signal<int> onLongPressUnit { get; } = new();

    public Signal onPressBack { get; } = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        for (var i = 0; i < m_UnitButtons.Length; i++)
        {
            var index = i;
            m_UnitButtons[i]?.OnPress.Bind(() => onPressUnit.Invoke(index));
            m_UnitButtons[i]?.OnLongPress.Bind(() => onLongPressUnit.Invoke(index));
        }
        m_PrevButton?.OnPress.Bind(() => onPressPage.Invoke(-1));
        m_NextButton?.OnPress.Bind(() => onPressPage.Invoke(1));
        m_ResetButton?.OnPress.Bind(onPressReset.Invoke);
        m_SortButton?.OnPress.Bind(onPressSort.Invoke);
        m_BackButton?.OnPress.Bind(onPressBack.Invoke);
    }
}
