namespace Game;

/// <summary>The item package's parameter record; it carries nothing.</summary>
public sealed record ItemPackageParam;
