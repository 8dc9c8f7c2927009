namespace Game;

/// <summary>One button of the class-change tree: a pawn kind, marked when it is the current kind and when it is the selected one.</summary>
public class PawnCCSelectItem : Component
{
    private static readonly Color Normal = new(0.38f, 0.42f, 0.5f);
    private static readonly Color Current = new(0.86f, 0.45f, 0.12f);
    private static readonly Color Selected = new(0.25f, 0.45f, 0.7f);
    private static readonly Color Both = new(0.95f, 0.7f, 0.2f);

    public ButtonEx? m_SelectButton;
    public Label? m_PawnName;
    public Image? m_Frame;

    private readonly OnPressPawnCCSelectItem m_OnPressPawnCCSelect = new();

    /// <summary>Raised with the button's kind.</summary>
    public sealed class OnPressPawnCCSelectItem : Signal<IPawnData>
    {
    }

    public IPawnData? pawnData { get; set; }

    public OnPressPawnCCSelectItem onPressPawnCCSelect => m_OnPressPawnCCSelect;

    /// <summary>Shows the kind; the look tells the current and the selected kind apart (<paramref name="_hide"/> changes nothing).</summary>
    public void Setup(IPawnData _pawn, bool _current, bool _selected, bool _hide)
    {
        pawnData = _pawn ?? throw new ArgumentNullException(nameof(_pawn));
        m_PawnName.SetText(_pawn.characterName);
        m_SelectButton?.SetEnable(true);
        if (GetComponent<ItemAnimController>() is { } look)
        {
            if (_current && _selected)
                look.Highlighted();
            else if (_current)
                look.Pressed();
            else if (_selected)
                look.Highlighted2();
            else
                look.Normal();
        }
        if (m_Frame != null)
            m_Frame.Color = (_current, _selected) switch
            {
                (true, true) => Both,
                (true, false) => Current,
                (false, true) => Selected,
                _ => Normal,
            };
    }

    public void OnPress()
    {
        if (pawnData != null)
            m_OnPressPawnCCSelect.Invoke(pawnData);
    }

    protected override void OnCreated() => m_SelectButton?.OnPress.Bind(OnPress);
}
