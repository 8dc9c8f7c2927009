using Engine;

namespace Game;

/// <summary>The animation component of a character's body: its body, reach and search areas on the ground.</summary>
public partial class CharacterAnimation : Component
{
    /// <summary>The body circle, centred relative to the character's position.</summary>
    public Circle damageCircle { get; set; } = new();

    /// <summary>The attack-reach circle, centred relative to the character's position.</summary>
    public Circle attackCircle { get; set; } = new();

    /// <summary>The search rectangle on the ground plane, relative to the position.</summary>
    public Rect searchRect { get; set; }
}
