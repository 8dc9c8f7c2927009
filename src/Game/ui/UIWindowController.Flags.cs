namespace Game;

// The control flags of a controller.
public abstract partial class UIWindowController
{
    public void AddUIFlag(UIControlFlag flag) => m_UIFlag |= flag;

    public void DelUIFlag(UIControlFlag flag) => m_UIFlag &= ~flag;

    /// <summary>True when any of the given bits is set.</summary>
    public bool HasUIFlag(UIControlFlag flag) => (m_UIFlag & flag) != 0;

    public void SetUIFlag(UIControlFlag flag, bool on) => EnumFlags.Set(ref m_UIFlag, flag, on);

    /// <summary>Clears the bits and returns whether any was set.</summary>
    public bool OneTimeUIFlag(UIControlFlag flag) => EnumFlags.Take(ref m_UIFlag, flag);
}
