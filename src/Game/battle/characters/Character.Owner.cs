namespace Game;

// Who leads the character, and the buffs it carries.
public partial class Character
{
    private readonly BuffController m_BuffController = new();

    /// <summary>All buffs on the character.</summary>
    public BuffController buffController => m_BuffController;

    /// <summary>A unit itself; the living leader of a pawn or summon; otherwise none.</summary>
    public Character? GetOwner()
    {
        if (IsUnit())
            return this;
        if (!IsPawn() && !param.summonUnit)
            return null;
        return param.parentRef.GetTarget() is { } leader && !leader.IsDead() ? leader : null;
    }
}
