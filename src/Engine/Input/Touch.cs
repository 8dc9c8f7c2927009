using System.Numerics;

namespace Engine;

/// <summary>One finger on the screen this frame; the desktop pointer is touch 0 while pressed or just released.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition, PointerPhase Phase);
