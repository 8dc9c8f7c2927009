namespace Game;

/// <summary>One owned unit, read-only.</summary>
public interface IUnitData
{
}
