namespace Game;

/// <summary>The look and button of one stage anchor: a target the player may choose, plain, or refused.</summary>
public class TroopFormationAnchorAnime : Component
{
    public enum State
    {
        Nop = 0,
        Select = 1,
        Forbit = 2,
    }

    public Image? m_Image;
    public ButtonEx? m_Button;
    public Color m_NopColor = new(0.55f, 0.5f, 0.42f, 0.75f);
    public Color m_SelectColor = new(0.95f, 0.78f, 0.25f, 0.95f);
    public Color m_ForbitColor = new(0.3f, 0.3f, 0.3f, 0.6f);

    /// <summary>Raised with the anchor when its button is pressed.</summary>
    public OnSelectTroopFormationAnchor m_OnSelect { get; } = new();

    public State state { get; private set; }

    /// <summary>The anchor's pointer is held down over it.</summary>
    public bool onPointer { get; set; }

    public TroopFormationAnchor? anchor => GetComponent<TroopFormationAnchor>();

    protected override void OnCreated()
    {
        m_Button?.OnPress.Bind(OnPress);
        SetActiveAnimation(State.Nop);
    }

    /// <summary>Shows the state; a refused anchor takes no presses.</summary>
    public void SetActiveAnimation(State _state)
    {
        state = _state;
        if (m_Image != null)
            m_Image.Color = _state switch { State.Select => m_SelectColor, State.Forbit => m_ForbitColor, _ => m_NopColor };
        if (m_Image != null)
            m_Image.RaycastTarget = _state != State.Forbit;
    }

    public void OnPress()
    {
        if (anchor is { } a)
            m_OnSelect.Invoke(a);
    }
}
