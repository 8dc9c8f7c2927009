namespace Game;

// The three flag sets of a character, each with the same six helpers.
public partial class Character
{
    /// <summary>Persistent state flags.</summary>
    [Flags]
    public enum CharaFlag
    {
        None = 0,
        Dead = 1,
        Held = 2,
        Hide = 4,
        Invincible = 8,
        FreeAttack = 16,
        DisableSkill = 32,
        DisableUltimate = 64,
        DontDie = 128,
        HPOnce = 256,
        IgnoreSP = 512,
        ForceUltimate = 1024,
    }

    /// <summary>Flags of the current action; every action change clears them.</summary>
    [Flags]
    public enum ActionFlag
    {
        None = 0,
        Heavy = 1,
        IgnoreCollision = 2,
        Hide = 4,
        Invincible = 8,
        SkillReady = 16,
        FixDir = 32,
        ReserveSkill = 64,
        OnCompleteAnimeFromSkeleton = 65536,
        OnCompleteAnime = 131072,
        OnCompleteHitShake = 262144,
    }

    /// <summary>Flags cleared at the end of every action pass.</summary>
    [Flags]
    public enum OneFrameFlag
    {
        None = 0,
        OnNormalDamaged = 1,
    }

    private new CharaFlag m_Flag;
    private ActionFlag m_ActionFlag;
    private OneFrameFlag m_OneFrameFlag;

    public void AddCharaFlag(CharaFlag _flag) => m_Flag |= _flag;

    public void DelCharaFlag(CharaFlag _flag) => m_Flag &= ~_flag;

    /// <summary>Whether any of the bits is set.</summary>
    public bool HasCharaFlag(CharaFlag _flag) => (m_Flag & _flag) != 0;

    public void SetCharaFlag(CharaFlag _flag, bool _b) => EnumFlags.Set(ref m_Flag, _flag, _b);

    public void ResetCharaFlag() => m_Flag = CharaFlag.None;

    /// <summary>Whether any of the bits was set; clears them.</summary>
    public bool OneTimeCharaFlag(CharaFlag _flag) => EnumFlags.Take(ref m_Flag, _flag);

    public void AddActionFlag(ActionFlag _flag) => m_ActionFlag |= _flag;

    public void DelActionFlag(ActionFlag _flag) => m_ActionFlag &= ~_flag;

    /// <summary>Whether any of the bits is set.</summary>
    public bool HasActionFlag(ActionFlag _flag) => (m_ActionFlag & _flag) != 0;

    public void SetActionFlag(ActionFlag _flag, bool _b) => EnumFlags.Set(ref m_ActionFlag, _flag, _b);

    public void ResetActionFlag() => m_ActionFlag = ActionFlag.None;

    /// <summary>Whether any of the bits was set; clears them.</summary>
    public bool OneTimeActionFlag(ActionFlag _flag) => EnumFlags.Take(ref m_ActionFlag, _flag);

    public void AddOneFrameFlag(OneFrameFlag _flag) => m_OneFrameFlag |= _flag;

    public void DelOneFrameFlag(OneFrameFlag _flag) => m_OneFrameFlag &= ~_flag;

    /// <summary>Whether any of the bits is set.</summary>
    public bool HasOneFrameFlag(OneFrameFlag _flag) => (m_OneFrameFlag & _flag) != 0;

    public void SetOneFrameFlag(OneFrameFlag _flag, bool _b) => EnumFlags.Set(ref m_OneFrameFlag, _flag, _b);

    public void ResetOneFrameFlag() => m_OneFrameFlag = OneFrameFlag.None;
}
