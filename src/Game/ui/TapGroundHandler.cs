using System.Numerics;

namespace Game;

/// <summary>The event through which input components report a tap on the ground, with its world position.</summary>
public sealed class TapGroundHandler : Signal<Vector3>
{
}
