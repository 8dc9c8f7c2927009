namespace Engine;

/// <summary>A bone's setup pose in compiled skeleton data; <see cref="Parent"/> is -1 for a root.</summary>
public sealed record BoneData(int Index, string Name, int Parent, float X, float Y, float Rotation, float ScaleX, float ScaleY);
