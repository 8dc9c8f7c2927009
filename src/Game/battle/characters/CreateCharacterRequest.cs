using System.Numerics;

namespace Game;

/// <summary>What every creation request carries: army, start place, facing and lane.</summary>
public class CreateCharacterRequest
{
    /// <summary>The army AI the character joins.</summary>
    public MassAI? massAi { get; set; }

    /// <summary>Start position in world space.</summary>
    public Vector3 initPosition { get; set; }

    /// <summary>Start facing.</summary>
    public Direction initDir { get; set; }

    /// <summary>The lane the character starts in.</summary>
    public BattleLane battleLane { get; set; }
}
