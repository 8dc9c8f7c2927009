namespace Game;

/// <summary>A download tag and its rank: a set of a tag takes every tag of lower or equal priority.</summary>
public sealed record AssetTagAndPriority(string tag, int priority);
