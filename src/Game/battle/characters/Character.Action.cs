namespace Game;

// Nested so that it never hides the delegate type of the same name elsewhere in the game.
public partial class Character
{
    /// <summary>The states of a character's action state machine.</summary>
    public enum Action
    {
        Appear = 0,
        Idle = 1,
        Move = 2,
        Attack = 3,
        CleaveAttack = 4,
        KnockBack = 5,
        Dead = 6,
        BlowDown = 7,
        FinishBlowDown = 8,
        Skill = 9,
        ComboSkill = 10,
        Ultimate = 11,
        Held = 12,
        Escape = 13,
        Win = 14,
        Suicide = 15,
        Down = 16,
        TargetMove = 17,
        Posing = 18,
        Flinch = 19,
        SelfSkill = 20,
        Attract = 21,
        Thrown = 22,
    }
}

/// <summary>Member names of <see cref="Character.Action"/>, exactly as written.</summary>
public static class ActionExtention
{
    public const int ActionNum = 23;

    private static readonly EnumNameTable<Character.Action> m_Dict = EnumNameTable<Character.Action>.FromMembers();

    public static string GetName(Character.Action value) => m_Dict.GetName(value);

    public static bool IsDefined(string name) => m_Dict.IsDefined(name);

    public static Character.Action GetEnumByName(string name) => m_Dict.GetEnumByName(name);
}
