namespace Game;

/// <summary>Marks a label that keeps taking taps when its window gathers its texts.</summary>
public sealed class TextRaycastKeeper : Component, ITMPEx_IgnoreRaycastTargetOff
{
}
