/*
 * Shows one unit and turns a long press on its icon into a signal carrying that unit. Setup may
 * run again when the row shows another attack: it swaps the unit, and the press handler reads the
 * stored one, so the signal carries the latest.
 */
namespace Game;

/// <summary>One of the attacker's units on a defence-history row; a long press asks for its details.</summary>
public class ArenaRevengeItemUnitIcon : UIBehaviour
{
    public sealed class OnPressUnitIcon : Signal<IUnitData>
    {
    }

    public UnitIcon? m_UnitIcon;

    private bool m_Bound;

    public int m_Idx { get; private set; }

    public IUnitData? m_UnitData { get; private set; }

    public OnPressUnitIcon onPressUnitIcon { get; } = new();

    public void Setup(IBehaviour _parent, int _idx, IUnitData _unitData)
    {
        Attach(_parent);
        Open();
        m_Idx = _idx;
        m_UnitData = _unitData;
        if (m_UnitIcon == null)
            return;
        // The handler is added on the first Setup only, because Setup repeats on the same icon.
        if (!m_Bound)
        {
            m_Bound = true;
            m_UnitIcon.onLongPressIcon.Add(OnPressUnitIconButton);
        }
        m_UnitIcon.Setup(this, _unitData, false);
    }

    public void OnPressUnitIconButton()
    {
        if (m_UnitData != null)
            onPressUnitIcon.Invoke(m_UnitData);
    }
}
