using Content.Battle;

namespace Content.Packing;

/// <summary>
/// What a battle loads from bundles (in the tutorial set, for the tutorial's scripted battle): each troop formation template, the
/// window and the special moves' cut-ins it preloads; the bodies and the
/// presentation come with <see cref="BattleAssets"/> (see <c>SampleBundles.AddBattle</c>).
/// </summary>
internal static class BattleBundles
{
    public const string BattleZip = "battle.zip";

    public static IEnumerable<BundleSource> Create(ComponentRegistry registry)
    {
        foreach (var (name, pawns) in TroopFormations.All)
        {
            var formation = TroopFormations.Template(registry, name, pawns).ToJson();
            yield return BundleSource.ForPath(TroopFormations.PathPrefix + name, AssetKinds.Template, formation, AssetbundleDownloadSettings.Tutorial, BattleZip);
        }
        // The battle preloads its window and, in the tutorial, the cut-ins from the store; they show from the built-in copies.
        yield return Window(BattleWindowController.AssetName, () => BattleTemplates.Hud(registry));
        foreach (var (name, build) in BattleSkillTemplates.CutIns(registry))
            yield return Window(name, build);
    }

    private static BundleSource Window(string name, Func<TemplateDocument> build) =>
        BundleSource.ForPath(MapPaths.Battle(name), AssetKinds.Template, build().ToJson(), AssetbundleDownloadSettings.Tutorial, BattleZip);
}
