namespace Engine;

/// <summary>A named event of a skeleton animation, at a time, with its payload.</summary>
public sealed record SkeletonEvent(float Time, string Name, int Int, float Float, string String);
