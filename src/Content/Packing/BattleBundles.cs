using Content.Battle;
using Engine;
using Game;

namespace Content.Packing;

/// <summary>
/// What a battle loads from bundles (in the tutorial set, for the tutorial's scripted battle): each troop formation template; the bodies and the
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
    }
}
