namespace Game;

/// <summary>Something that plays a skeleton.</summary>
public interface ISkAnimation
{
    SkeletonAnimation? skAnime { get; }
}
