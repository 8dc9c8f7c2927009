namespace Engine;

/// <summary>The compiled keys of one bone.</summary>
internal sealed record BoneTimeline(int Bone, SkeletonCurve Rotate, SkeletonCurve Translate, SkeletonCurve Scale);
