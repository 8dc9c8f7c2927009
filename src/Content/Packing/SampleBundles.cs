using System.Globalization;
using Content.Art;
using Content.MasterData;
using Content.Sound;

namespace Content.Packing;

/// <summary>
/// The bundles of the sample content site, at the resource paths the game loads: sounds and UI
/// atlases (each with its material at "{atlas}Mat") for the tutorial, unit faces and pictures
/// (materials) and the backgrounds (sprites) for the full download.
/// </summary>
internal static class SampleBundles
{
    public const string TutorialZip = "tutorial.zip";
    public const string UnitsZip = "units.zip";
    public const string SceneryZip = "scenery.zip";
    public const string StoryZip = "story.zip";

    /// <summary>The backgrounds made for "UI/BG/{0}".</summary>
    public static readonly IReadOnlyList<string> Backgrounds = ["home_bg", "shop_bg", "gacha_bg", "arena_top_bg"];

    // The item icon sheet gets these sprites while no item record names it.
    private static readonly string[] s_placeholderItemIcons = ["item_01", "item_02", "item_03", "item_04", "item_05", "item_06"];

    /// <summary>The resource the game loads once at its first catalogue bind: here, which font the art's labels are drawn in.</summary>
    public const string FontPath = "Font";

    /// <summary>The bundles, their templates and scenes built with the one registry of the game's components given, the art in the font given.</summary>
    public static List<BundleSource> Create(ConnectionMasterData data, ComponentRegistry registry, ArtFont font)
    {
        var bundles = new List<BundleSource>();
        AddSounds(bundles);
        bundles.Add(BundleSource.ForPath(FontPath, AssetKinds.Text, System.Text.Encoding.UTF8.GetBytes(font.Identity), AssetbundleDownloadSettings.Tutorial, TutorialZip));
        var frames = AddAtlases(bundles, data, font);
        AddUnits(bundles, data, frames, font);
        AddStories(bundles, registry, data, font);
        AddTutorialScenes(bundles, registry);
        AddScene(bundles, SceneType.Home, HomeTemplates.Scene(registry, SceneType.Home), AssetbundleDownloadSettings.Default);
        AddBattle(bundles, registry);
        foreach (var name in Backgrounds)
            bundles.Add(BundleSource.ForPath(Format(UIAssetPath.BgDirPath, name), asset => ImageAssets.Sprite(asset, PlaceholderArt.Background(name)), AssetbundleDownloadSettings.Default, SceneryZip));
        bundles.Add(BundleSource.ForPath(MascotSkeleton.Path, SkeletonData.AssetKind, MascotSkeleton.Bytes(), AssetbundleDownloadSettings.Default, SceneryZip));
        // The sample event's logo and summary picture, which the story book shows.
        bundles.Add(BundleSource.ForPath(Format(UIAssetPath.EventLogoAtlasPath, SampleEventData.EventPath), asset => ImageAssets.Sprite(asset, PlaceholderArt.Logo(SampleEventData.EventPath)), AssetbundleDownloadSettings.Default, SceneryZip));
        bundles.Add(BundleSource.ForPath(Format(UIAssetPath.EventMainImagePath, SampleEventData.EventPath), asset => ImageAssets.Sprite(asset, PlaceholderArt.Background(SampleEventData.EventPath)), AssetbundleDownloadSettings.Default, SceneryZip));
        foreach (var name in SampleBanners.Images)
            bundles.Add(BundleSource.ForPath(Format(UIAssetPath.CommonBannerImagePath, name), asset => ImageAssets.Sprite(asset, PlaceholderArt.Background(name)), AssetbundleDownloadSettings.Default, SceneryZip));
        bundles.AddRange(SceneBundles.Create(registry));
        bundles.AddRange(BattleBundles.Create(registry));
        bundles.AddRange(GachaBundles.Create(font));
        return bundles;
    }

    /// <summary>The resource ids of the playable units' art: the container's records of them, or their ids while it has none.</summary>
    public static IReadOnlyList<int> PlayableResources(ConnectionMasterData data)
    {
        var playable = SampleIds.PlayerUnits.Select(SampleIds.ResourceOf).ToHashSet();
        var listed = (data.unitResourceDatas ?? []).Select(r => r.resourceId).Where(playable.Contains).Distinct().Order().ToList();
        return listed.Count > 0 ? listed : [.. playable.Order()];
    }

    /// <summary>The story assets, each in its own bundle at the path the players load, and the places' backdrops.</summary>
    private static void AddStories(List<BundleSource> bundles, ComponentRegistry registry, ConnectionMasterData data, ArtFont font)
    {
        foreach (var asset in Story.StoryAssets.All(registry, StoryCommand.DefaultScrambleKey))
        {
            // The tutorial's stories play before the full download, so they and what they show come with the tutorial set.
            var tutorial = Tutorial.TutorialScenes.IsTutorialStoryAsset(asset.Path);
            bundles.Add(BundleSource.ForPath(asset.Path, asset.Kind, asset.Bytes(),
                tutorial ? AssetbundleDownloadSettings.Tutorial : AssetbundleDownloadSettings.Default, tutorial ? TutorialZip : StoryZip));
        }
        foreach (var name in Story.SampleStoryTexts.Illustrations)
            bundles.Add(BundleSource.ForPath(StoryIllustView.IllustDir + name, asset => ImageAssets.Sprite(asset, PlaceholderArt.Background(name)), AssetbundleDownloadSettings.Default, StoryZip));
        var scene = SceneTypeExtention.GetName(SceneType.Story);
        bundles.Add(new BundleSource("scene/" + scene.ToLowerInvariant(), AssetbundleDownloadSettings.Default, false, StoryZip, [],
            [new BundleAsset(scene, AssetKinds.Scene, Story.StoryScenes.Story(registry).ToJson())]));
        AddBackdrops(bundles, registry, data, font);
    }

    /// <summary>
    /// Each place's picture, the text stories' stage of it (a stage name of their rows) and, for the areas' dramas, their
    /// stage of it; the stages draw the picture from its own bundle.
    /// </summary>
    private static void AddBackdrops(List<BundleSource> bundles, ComponentRegistry registry, ConnectionMasterData data, ArtFont font)
    {
        const string tag = AssetbundleDownloadSettings.Default;
        var dramas = Story.SampleDramaScripts.Areas.Select(Story.SampleDramaScripts.AreaStage).ToHashSet(StringComparer.Ordinal);
        foreach (var place in Story.StoryBackdrops.Of(data).Values.Distinct())
        {
            var picture = Story.StoryBackdrops.PictureDir + place.Key;
            var uses = new[] { BundleSource.NamesOf(picture).Bundle };
            bundles.Add(BundleSource.ForPath(picture, asset => ImageAssets.Sprite(asset, Story.StoryBackdrops.Picture(font, place)), tag, StoryZip));
            bundles.Add(BundleSource.ForPath(Battle.BattleEffects.BattleStagePrefix + place.Key, AssetKinds.Template,
                Story.StoryBackdrops.TextStage(registry, place).ToJson(), tag, StoryZip, dependencies: uses));
            if (dramas.Contains(place.Key))
            {
                bundles.Add(BundleSource.ForPath(Story.StoryBackdrops.DramaStageDir + place.Key, AssetKinds.Template,
                    Story.StoryBackdrops.DramaStage(registry, place).ToJson(), tag, StoryZip, dependencies: uses));
            }
        }
    }

    /// <summary>The tutorial's scenes, in the set a new player downloads first.</summary>
    private static void AddTutorialScenes(List<BundleSource> bundles, ComponentRegistry registry)
    {
        foreach (var type in Tutorial.TutorialScenes.Scenes)
        {
            var name = SceneTypeExtention.GetName(type);
            bundles.Add(new BundleSource("scene/" + name.ToLowerInvariant(), AssetbundleDownloadSettings.Tutorial, false, TutorialZip, [],
                [new BundleAsset(name, TemplateDocument.SceneAssetKind, Tutorial.TutorialScenes.Build(type, registry).ToJson())]));
        }
    }

    /// <summary>
    /// The battle's bodies and presentation, each in its own bundle at the path the battle loads it from; the
    /// skeletons a template draws are bundles of their own that the template's bundle depends on. They come with
    /// the tutorial set: the tutorial's scripted battle plays before the full download.
    /// </summary>
    private static void AddBattle(List<BundleSource> bundles, ComponentRegistry registry)
    {
        const string tag = AssetbundleDownloadSettings.Tutorial;
        foreach (var entry in Battle.BattleAssets.All(registry))
        {
            var dependencies = (entry.Uses ?? []).Select(u => BundleSource.NamesOf(u).Bundle).ToList();
            bundles.Add(BundleSource.ForPath(entry.Path, entry.Kind, entry.Bytes(), tag, BattleBundles.BattleZip, dependencies: dependencies));
        }
    }

    private static void AddScene(List<BundleSource> bundles, SceneType type, TemplateDocument scene, string tag)
    {
        var name = SceneTypeExtention.GetName(type);
        bundles.Add(new BundleSource("scene/" + name.ToLowerInvariant(), tag, false, SceneBundles.ScenesZip, [], [new BundleAsset(name, AssetKinds.Scene, scene.ToJson())]));
    }

    private static void AddSounds(List<BundleSource> bundles)
    {
        const string tag = AssetbundleDownloadSettings.Tutorial;
        foreach (var sound in SampleSounds.Music.Concat(SampleSounds.Effects))
            bundles.Add(BundleSource.ForPath(sound.Path, AudioClip.WavAssetKind, sound.Make(), tag, TutorialZip));
        foreach (var sound in SampleSounds.Voices)
            bundles.Add(BundleSource.ForPath(sound.Path, AudioClip.WavAssetKind, sound.Make(), tag, TutorialZip, encrypt: true));
    }

    /// <summary>The unit frame atlas, the type marks and the item icon sheets; returns the frame atlas's bundle name.</summary>
    private static string AddAtlases(List<BundleSource> bundles, ConnectionMasterData data, ArtFont font)
    {
        var types = Enum.GetValues<UnitType>().Where(t => t != UnitType.None).ToList();
        var typeNames = types.Select(t => t.ToString()).ToList();
        var frames = AddAtlas(bundles, UIAssetPath.UnitIconFrameAtlasPath, PlaceholderArt.FrameAtlas(typeNames));
        AddAtlas(bundles, UIAssetPath.UnitTypeAtlasPath, IconSheet(font, "types", types.Select(t =>
            (t.ToString(), new ItemLook(ItemLook.Shape.Disc, ArtPalette.Element(t), MasterData.SampleItems.ClassName(t)))).ToList()));
        // The story book's group icons: one per area, named by the area's resource name.
        var areas = (data.areaDatas ?? []).Select(a => a.resourcePath).Where(p => p.Length > 0).Distinct(StringComparer.Ordinal).ToList();
        if (areas.Count > 0)
            AddAtlas(bundles, UIAssetPath.StoryIconAtlasPash, PlaceholderArt.SymbolAtlas(areas));
        // The arena's emblems by place and its history's outcome marks.
        AddAtlas(bundles, UIAssetPath.ArenaAtlas, IconSheet(font, "arena",
        [
            (UIAssetPath.ArenaRank1, new(ItemLook.Shape.Medal, ItemLook.Gold, "1位")),
            (UIAssetPath.ArenaRank2, new(ItemLook.Shape.Medal, ItemLook.Silver, "2位")),
            (UIAssetPath.ArenaRank3, new(ItemLook.Shape.Medal, ItemLook.Bronze, "3位")),
            (UIAssetPath.ArenaRank4, new(ItemLook.Shape.Medal, new Engine.Color(0.5f, 0.55f, 0.65f), "4位")),
            (UIAssetPath.ArenaHistoryWin, new(ItemLook.Shape.Disc, ItemLook.Red, "勝")),
            (UIAssetPath.ArenaHistoryLose, new(ItemLook.Shape.Disc, ItemLook.Blue, "負")),
            (UIAssetPath.ArenaHistoryDraw, new(ItemLook.Shape.Disc, ItemLook.Silver, "分")),
        ]));

        // One sheet per atlas the item, point and gem records name, each sprite drawn as its kind; the main sheet always.
        var sheets = ItemLooks.Sheets(data);
        var gemFrames = new SortedDictionary<string, SortedSet<string>>(StringComparer.OrdinalIgnoreCase);
        foreach (var rare in data.magicGemRareDatas ?? [])
        {
            Sheet(gemFrames, rare.iconAtlasPath).Add(rare.iconPath);
            Sheet(gemFrames, rare.imageAtlasPath).Add(rare.imagePath);
        }
        foreach (var (path, names) in gemFrames)
            AddAtlas(bundles, path, PlaceholderArt.FrameAtlas([.. names]));
        var main = Format(UIAssetPath.ItemIconAtlasPath, "");
        if (!sheets.ContainsKey(main))
            sheets[main] = new(s_placeholderItemIcons.ToDictionary(n => n, _ => new ItemLook(ItemLook.Shape.Disc, ItemLook.Silver, "")), StringComparer.Ordinal);
        foreach (var (path, looks) in sheets)
            AddAtlas(bundles, path, IconSheet(font, path, [.. looks.Select(l => (l.Key, l.Value))]));
        return frames;
    }

    /// <summary>A sheet of labelled icons, drawn once per process.</summary>
    private static byte[] IconSheet(ArtFont font, string key, IReadOnlyList<(string Name, ItemLook Look)> icons) =>
        ArtCache.Get(font, "sheet:" + key + ":" + string.Join(",", icons.Select(i => i.Name + "=" + i.Look)), () => ItemArt.Sheet(font, icons));

    private static SortedSet<string> Sheet(SortedDictionary<string, SortedSet<string>> sheets, string atlas)
    {
        if (!sheets.TryGetValue(atlas, out var names))
            sheets[atlas] = names = new SortedSet<string>(StringComparer.Ordinal);
        return names;
    }

    /// <summary>An atlas and its material "{path}Mat", which the game loads with it; returns the atlas's bundle name.</summary>
    private static string AddAtlas(List<BundleSource> bundles, string path, byte[] atlas)
    {
        const string tag = AssetbundleDownloadSettings.Tutorial;
        var (bundle, asset) = BundleSource.NamesOf(path);
        bundles.Add(BundleSource.ForPath(path, AssetKinds.Atlas, atlas, tag, TutorialZip));
        bundles.Add(BundleSource.ForPath(path + "Mat", mat => ImageAssets.AtlasMaterial(mat, bundle, asset), tag, TutorialZip, dependencies: [bundle]));
        return bundle;
    }

    private static void AddUnits(List<BundleSource> bundles, ConnectionMasterData data, string frames, ArtFont font)
    {
        // With the tutorial set: its scripted battle and its draw show units and enemies before the full download.
        const string tag = AssetbundleDownloadSettings.Tutorial;
        // The player's units and the enemy kinds have a face and a picture (an enemy's special move shows it); the summons a face.
        var pictured = PlayableResources(data).Concat(SampleIds.EnemyUnits.Select(SampleIds.ResourceOf)).ToList();
        foreach (var id in pictured)
        {
            var mat = Format("{0}Mat", id);
            var look = UnitLooks.All[id];
            bundles.Add(BundleSource.ForPath(UIAssetPath.UnitIconRoot + mat, asset => ImageAssets.Material(asset, UnitIcon(font, look)), tag, UnitsZip, dependencies: [frames]));
            bundles.Add(BundleSource.ForPath(UIAssetPath.HomeTopUnitIllustFolderPath + mat, asset => ImageAssets.Material(asset, UnitPortrait(font, look)), tag, UnitsZip, encrypt: true));
        }
        foreach (var id in SampleIds.Summons.Select(SampleIds.SummonResourceOf))
            bundles.Add(BundleSource.ForPath(UIAssetPath.UnitIconRoot + Format("{0}Mat", id), asset => ImageAssets.Material(asset, UnitIcon(font, UnitLooks.All[id])), tag, UnitsZip, dependencies: [frames]));
        // Every pawn and summon by its sprite in the pawn sheet, which the skill log shows.
        var small = SampleIds.Pawns.Select(SampleIds.PawnResourceOf).Concat(SampleIds.Summons.Select(SampleIds.SummonResourceOf)).ToList();
        var names = small.Select(id => id.ToString(CultureInfo.InvariantCulture)).ToList();
        AddAtlas(bundles, UIAssetPath.PawnAtlasPath, ArtCache.Get(font, "pawns:" + string.Join(",", names),
            () => ItemArt.Sheet(names, ItemArt.Cell, (c, cell, i) => UnitArt.Small(c, font, cell, UnitLooks.All[small[i]]))));
    }

    private static byte[] UnitIcon(ArtFont font, UnitLook look) => ArtCache.Get(font, "icon:" + look, () => UnitArt.Icon(font, look));

    private static byte[] UnitPortrait(ArtFont font, UnitLook look) => ArtCache.Get(font, "portrait:" + look, () => UnitArt.Portrait(font, look));

    private static string Format(string format, object value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
