using Content.MasterData;
using Content.Packing;

namespace Game.Tests.Content.Packing;

/// <summary>
/// Every path the game asks the store for that can be listed from its code and the sample data has a bundle in the
/// built site, and what the tutorial asks for before the full download comes with the tutorial set.
/// </summary>
public sealed class AskedAssetsTests(PackedSiteFixture site) : IClassFixture<PackedSiteFixture>
{
    public static TheoryData<string, bool> Paths()
    {
        var data = SampleMasterData.Create();
        var paths = new TheoryData<string, bool>
        {
            { "Font", true },
            { "sound/bgm/" + global::Content.Story.SampleDramaScripts.Music, true },
            { "sound/bgm/" + global::Content.Tutorial.TutorialData.BossBgm, true },
            { "sound/bgm/" + SampleQuestEnemies.WaveBgm, false },
            { "sound/bgm/" + SampleQuestEnemies.BossBgm, false },
            { MapPaths.Battle(BattleWindowController.AssetName), true },
        };
        foreach (var side in new[] { CorpsType.Player, CorpsType.Enemy })
        {
            foreach (var interruption in new[] { false, true })
                paths.Add(MapPaths.Battle(UltimateWindowController.TemplateName(side, interruption)!), true);
        }
        foreach (var (figure, _, _) in global::Content.Story.DramaTemplates.Figures)
            paths.Add(UIAssetPath.StoryCharaSkeletonPath.Replace("{0}", figure, StringComparison.Ordinal), true);
        // The faces of whoever can fight, and the pictures of those the data says have one: the tutorial's battle shows them.
        var fighters = (data.unitMDatas ?? []).Select(u => u.resourceID).Concat(SampleIds.EnemyUnits.Select(SampleIds.ResourceOf))
            .Concat(SampleIds.Summons.Select(SampleIds.SummonResourceOf)).Distinct();
        foreach (var id in fighters)
            paths.Add($"UI/UnitIcon/{id}Mat", true);
        foreach (var resource in (data.unitResourceDatas ?? []).Where(r => r.hasillust))
            paths.Add($"UI/UnitIllust/{resource.resourceId}Mat", true);
        // The backdrop each text story's rows name as a stage, and the stage each area's drama plays on.
        var stages = global::Content.Story.SampleStoryTexts.All(data).Values.SelectMany(rows => rows).Select(r => r.bgAssetName ?? "")
            .Where(b => b.Length > 0 && !StoryBgView.flatNames.Contains(b)).Distinct(StringComparer.Ordinal);
        foreach (var stage in stages)
            paths.Add(global::Content.Battle.BattleEffects.BattleStagePrefix + stage, false);
        foreach (var area in global::Content.Story.SampleDramaScripts.Areas)
            paths.Add(global::Content.Story.StoryBackdrops.DramaStageDir + global::Content.Story.SampleDramaScripts.AreaStage(area), false);
        foreach (var gacha in SampleGacha.All)
        {
            paths.Add(UIAssetPath.GachaBannerPath.Replace("{0}", gacha.SelectButton, StringComparison.Ordinal), false);
            paths.Add(UIAssetPath.GachaMainImagePath.Replace("{0}", gacha.MainBanner, StringComparison.Ordinal), false);
        }
        return paths;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void TheSiteHasABundleForEveryPathTheGameAsksFor(string path, bool beforeTheDownload)
    {
        var (bundle, _) = BundleSource.NamesOf(path);
        var file = site.Catalogue().zipGroupsList.SelectMany(g => g.zips).SelectMany(z => z.files).SingleOrDefault(f => f.name == bundle);

        Assert.True(file != null, $"no bundle '{bundle}' for '{path}'");
        if (beforeTheDownload)
            Assert.Equal(AssetbundleDownloadSettings.Tutorial, file.tag);
    }
}
