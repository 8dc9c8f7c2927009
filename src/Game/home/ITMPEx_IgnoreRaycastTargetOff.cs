namespace Game;

/// <summary>Marks a label that keeps taking pointer hits when its window gathers its texts.</summary>
public interface ITMPEx_IgnoreRaycastTargetOff
{
}
