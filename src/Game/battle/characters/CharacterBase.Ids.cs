using System.Numerics;

namespace Game;

// The battle-wide id and the start place the manager gives at creation.
public partial class CharacterBase
{
    /// <summary>The id handed out by the manager, from 1 in creation order; never reused in a battle.</summary>
    public uint uniqueId { get; set; }

    /// <summary>The leader's id for a pawn or summon (a bullet: its firer's); 0 otherwise.</summary>
    public uint parentUniqueId { get; set; }

    /// <summary>The start position from the creation request.</summary>
    public Vector3 initPosition { get; set; }

    /// <summary>The start facing from the creation request.</summary>
    public Direction initRL { get; set; }
}
