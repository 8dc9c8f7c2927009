namespace Engine;

/// <summary>A slot's setup in compiled skeleton data; its index is its setup draw order.</summary>
public sealed record SlotData(int Index, string Name, int Bone, Color Color, string? Attachment);
