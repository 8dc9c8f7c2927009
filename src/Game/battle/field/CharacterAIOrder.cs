using System.Numerics;

namespace Game;

/// <summary>What the movement AI tells the character's actions: the action to switch to, and a tapped move target.</summary>
public class CharacterAIOrder
{
    /// <summary>The action numbers the AI hands out.</summary>
    public const int k_Idle = 1;
    public const int k_Move = 2;
    public const int k_Attack = 3;
    public const int k_Escape = 13;

    /// <summary>The action the character should switch to.</summary>
    public int nextAction;

    /// <summary>The tapped move target; only the tap-move operations write it.</summary>
    public Vector3 moveTargetPos;

    /// <summary>Kept for the actions; nothing reads or writes it yet.</summary>
    public WeakReference<Character>? attackTarget;
}
