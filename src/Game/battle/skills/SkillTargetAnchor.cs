namespace Game;

/// <summary>A place inside an effect template that belongs to its effect; the base of the bullet and summon anchors.</summary>
public class SkillTargetAnchor : Component
{
    public SkillEffect? m_Parent;

    /// <summary>The effect this anchor belongs to.</summary>
    public SkillEffect? parent
    {
        get => m_Parent;
        set => m_Parent = value;
    }
}
