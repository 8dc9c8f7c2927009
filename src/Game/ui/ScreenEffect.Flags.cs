/*
 * Keeps the effect's switches as bits of one field, m_ScreenEffectFlag, so adding or clearing one
 * leaves the others as they were.
 */
namespace Game;

// The effect's flag set.
public partial class ScreenEffect<T>
{
    public void AddScreenEffectFlag(ScreenEffectFlag flag) => m_ScreenEffectFlag |= flag;

    public void DelScreenEffectFlag(ScreenEffectFlag flag) => m_ScreenEffectFlag &= ~flag;

    /// <summary>
    /// For a combined flag one shared bit is enough: 6 tested against a held 2 gives 2, so true.
    /// </summary>
    public bool HasScreenEffectFlag(ScreenEffectFlag flag) => (m_ScreenEffectFlag & flag) > 0;

    public void SetScreenEffectFlag(ScreenEffectFlag flag, bool on) => EnumFlags.Set(ref m_ScreenEffectFlag, flag, on);

    /// <summary>Tests the flag, then clears it.</summary>
    public bool OneTimeScreenEffectFlag(ScreenEffectFlag flag) => EnumFlags.Take(ref m_ScreenEffectFlag, flag);
}
