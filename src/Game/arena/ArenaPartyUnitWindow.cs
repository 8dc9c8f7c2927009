namespace Game;

/// <summary>One arena party as the matching screen shows it: up to six members as figures over their names, or the no-unit note.</summary>
public class ArenaPartyUnitWindow : UIBehaviour
{
    /// <summary>The slots shown; a party may hold more members than the display has room for.</summary>
    public const int Slots = 6;

    public ArenaUnitAnimation[] m_Skeletons = [];
    public Label[] m_UnitNames = [];
    public ArenaPartyUnitWindowAnimController? m_Anim;
    public SceneObject? m_NoUnit;

    public IPartyData? partyData { get; private set; }

    public void Setup(IBehaviour _parent, IPartyData _partyData)
    {
        Attach(_parent);
        state.SetState((int)UIState.Nop, true);
        Open();
        partyData = _partyData;
        var units = PartyDataUtility.GetPartyUnits(_partyData);
        m_NoUnit?.SetActive(units.Count == 0);
        for (var i = 0; i < Math.Min(Slots, Math.Max(m_Skeletons.Length, m_UnitNames.Length)); i++)
        {
            var unit = i < units.Count ? units[i] as UnitData : null;
            if (i < m_UnitNames.Length)
            {
                m_UnitNames[i].Owner.SetActive(unit != null);
                m_UnitNames[i].Text = unit?.characterName ?? "";
            }
            if (i >= m_Skeletons.Length)
                continue;
            m_Skeletons[i].Owner.SetActive(unit != null);
            if (unit != null)
                m_Skeletons[i].Setup(this, unit.resourceID);
        }
    }

    /// <summary>Slides in: toward the left (coming from the right) or toward the right.</summary>
    public void OpenSlide(bool toLeft)
    {
        if (toLeft)
            m_Anim?.OpenLeft();
        else
            m_Anim?.OpenRight();
    }

    /// <summary>Slides out to one side; the slide's end destroys the display (at once without an animator).</summary>
    public void CloseSlide(bool toLeft)
    {
        if (m_Anim?.animator == null)
        {
            SingleAnimController.DestroyOwner(Owner);
            return;
        }
        if (toLeft)
            m_Anim.CloseLeft();
        else
            m_Anim.CloseRight();
    }

    public bool IsOpenAnimationEnd() => m_Anim?.IsOpenAnimationEnd() ?? true;

    /// <summary>Slid out and destroyed (or never made).</summary>
    public static bool IsGone(ArenaPartyUnitWindow? _display) => _display == null || _display.killed || _display.Owner is not { IsDestroyed: false };
}
