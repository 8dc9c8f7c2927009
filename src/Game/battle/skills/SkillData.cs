/*
 * Stores one skill's settings, written through the properties and read through ISkillData. Enums
 * are kept as ints and cast without a check, texts may be missing in storage but never read as
 * null, and the skill type acts as the key.
 */
namespace Game;

/// <summary>A skill's master record.</summary>
public class SkillData : ISkillData, IKey
{
    private int m_SkillType;
    /// <summary>
    /// The three texts stay nullable here, so a record filled without them is still valid; the
    /// getters supply the fallback.
    /// </summary>
    private string? m_SkillName;
    private string? m_SkillDescription;
    private string? m_PrefabName;
    private int m_InvokeTurn;
    private int m_SkillTarget;
    private bool m_IsTargetFriend;
    private int m_SkillPos;
    private int m_SkillDirection;
    private int m_SkillMove;
    private bool m_IsFirstStrike;
    private bool m_IsInvokeSearch;
    private bool m_IsInvokeAndDead;
    private float m_Delay;

    public SkillType skillType { get => (SkillType)m_SkillType; set => m_SkillType = (int)value; }

    /// <summary>
    /// Null becomes empty text on reading only, and the field keeps the null. A caller therefore
    /// cannot tell a missing name from an empty one.
    /// </summary>
    public string skillName { get => m_SkillName ?? ""; set => m_SkillName = value; }

    public string skillDescription { get => m_SkillDescription ?? ""; set => m_SkillDescription = value; }

    public string prefabName { get => m_PrefabName ?? ""; set => m_PrefabName = value; }

    public int invokeTurn { get => m_InvokeTurn; set => m_InvokeTurn = value; }

    public SkillTarget skillTarget { get => (SkillTarget)m_SkillTarget; set => m_SkillTarget = (int)value; }

    public bool isTargetFriend { get => m_IsTargetFriend; set => m_IsTargetFriend = value; }

    public SkillPos skillPos { get => (SkillPos)m_SkillPos; set => m_SkillPos = (int)value; }

    public SkillDirection skillDirection { get => (SkillDirection)m_SkillDirection; set => m_SkillDirection = (int)value; }

    public SkillMove skillMove { get => (SkillMove)m_SkillMove; set => m_SkillMove = (int)value; }

    public bool isFirstStrike { get => m_IsFirstStrike; set => m_IsFirstStrike = value; }

    public bool isInvokeSearch { get => m_IsInvokeSearch; set => m_IsInvokeSearch = value; }

    public bool isInvokeAndDead { get => m_IsInvokeAndDead; set => m_IsInvokeAndDead = value; }

    public float delay { get => m_Delay; set => m_Delay = value; }

    /// <summary>
    /// The raw skill type, so setting skillType also changes the key; records of the same type have
    /// equal keys.
    /// </summary>
    public int key => m_SkillType;
}
