namespace Content.Battle;

/// <summary>
/// Every asset the battle loads by path out of its bundles: the bodies with their skeletons, the presentation and
/// the skill and special-move effects (the cut-in windows and skill-log popups are built-in local resources).
/// </summary>
public static class BattleAssets
{
    /// <summary>One asset: its resource path, kind and bytes, and the paths of the assets it draws on.</summary>
    public sealed record Entry(string Path, string Kind, Func<byte[]> Bytes, IReadOnlyList<string>? Uses = null);

    public static IEnumerable<Entry> All(ComponentRegistry _registry) =>
        CharacterBodies.All(_registry).Concat(BattleEffects.All(_registry)).Concat(StageArt.All()).Concat(SkillEffects.All(_registry))
            .Concat(BattleField.Sceneries(_registry));

    /// <summary>Registers the built-in copies of the battle's bundles, where start-up finds them before anything is downloaded.</summary>
    public static void AddTo(BuiltInResources _resources, ComponentRegistry _registry)
    {
        foreach (var entry in All(_registry))
            _resources.AddAsset(FileManager.PathCombine(FileManager.kAssetBundleDir, entry.Path), entry.Kind, entry.Bytes);
    }
}
