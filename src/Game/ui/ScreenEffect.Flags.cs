namespace Game;

// The effect's flag set.
public partial class ScreenEffect<T>
{
    public void AddScreenEffectFlag(ScreenEffectFlag flag) => m_ScreenEffectFlag |= flag;

    public void DelScreenEffectFlag(ScreenEffectFlag flag) => m_ScreenEffectFlag &= ~flag;

    public bool HasScreenEffectFlag(ScreenEffectFlag flag) => (m_ScreenEffectFlag & flag) > 0;

    public void SetScreenEffectFlag(ScreenEffectFlag flag, bool on)
    {
        if (on)
            AddScreenEffectFlag(flag);
        else
            DelScreenEffectFlag(flag);
    }

    /// <summary>Tests the flag, then clears it.</summary>
    public bool OneTimeScreenEffectFlag(ScreenEffectFlag flag)
    {
        var had = HasScreenEffectFlag(flag);
        DelScreenEffectFlag(flag);
        return had;
    }
}
