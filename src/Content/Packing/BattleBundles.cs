using Content.Battle;
using Engine;
using Game;

namespace Content.Packing;

/// <summary>
/// What a battle loads from bundles once the download is in: each body's template at "Character/Prefabs/{id}"
/// (its skeleton is built in) and each troop formation template.
/// </summary>
internal static class BattleBundles
{
    public const string BattleZip = "battle.zip";

    public static IEnumerable<BundleSource> Create()
    {
        var registry = new ComponentRegistry();
        GameComponents.RegisterAll(registry);
        var summon = Content.MasterData.SampleIds.SummonResourceOf(Content.MasterData.SampleIds.SummonSkeleton);
        foreach (var id in CharacterSkeletons.ResourceIds)
        {
            var body = CharacterBodies.Template(registry, id).ToJson();
            yield return BundleSource.ForPath(CharacterBodies.TemplatePathOf(id, id == summon), AssetKinds.Template, body, AssetbundleDownloadSettings.Default, BattleZip);
        }
        foreach (var (name, pawns) in TroopFormations.All)
        {
            var formation = TroopFormations.Template(registry, name, pawns).ToJson();
            yield return BundleSource.ForPath(TroopFormations.PathPrefix + name, AssetKinds.Template, formation, AssetbundleDownloadSettings.Default, BattleZip);
        }
    }
}
