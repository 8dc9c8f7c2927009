using Content.MasterData;

namespace Content.Story;

/// <summary>
/// The text rows of every story of the sample master data, as "app/story" answers them, and the story
/// characters the rows show. Each story opens on the backdrop of the place it is told at with the guide, has the hero
/// answer, and closes on a line of the story's own name; whoever speaks stands lit, and the effects vary from story to story.
/// </summary>
public static class SampleStoryTexts
{
    public const int Hero = 1;
    public const int Guide = 2;
    public const int Soldier = 3;

    public static readonly IReadOnlyList<StoryCharacterMData> Characters =
    [
        new() { storyCharacterId = Hero, name = "主人公", assetName = SampleDramaScripts.HeroFigure },
        new() { storyCharacterId = Guide, name = "案内人", assetName = SampleDramaScripts.GuideFigure },
        new() { storyCharacterId = Soldier, name = "兵士", assetName = "CommonSoldier" },
    ];

    /// <summary>The illustrations the closing stories show, packed at "UI/Story/Images/Illust/{name}".</summary>
    public static readonly IReadOnlyList<string> Illustrations = ["illust_departure", "illust_reunion", "illust_festival"];

    /// <summary>The rows of a story of the master data; none for a story it does not hold.</summary>
    public static IReadOnlyList<StoryTextMData> RowsOf(int storyId)
    {
        var data = SampleMasterData.Create();
        var story = data.storyMDatas?.FirstOrDefault(s => s.storyMId == storyId);
        return story == null ? [] : Rows(story, StoryBackdrops.Of(data)[storyId]);
    }

    /// <summary>The rows of every story, by story id.</summary>
    public static IReadOnlyDictionary<int, IReadOnlyList<StoryTextMData>> All(ConnectionMasterData data)
    {
        var places = StoryBackdrops.Of(data);
        return (data.storyMDatas ?? []).ToDictionary(s => s.storyMId, s => (IReadOnlyList<StoryTextMData>)Rows(s, places[s.storyMId]));
    }

    private static List<StoryTextMData> Rows(StoryMData story, StoryBackdrops.Place place)
    {
        var n = Math.Abs(story.storyMId % 97);
        var first = story.storyMId * 10;
        var soldier = n % 3 == 0;
        var rows = new List<StoryTextMData>
        {
            Row(first + 1, story, Guide, 2, "案内人", $"ここが「{story.storyName}」の舞台よ。", wait: true, ef: StoryCharaEfType.SlideInRightNormal, active: 1, bg: place.Key, bgm: "title", bgmType: StoryBgmType.Play, disp: StoryDispEfType.FadeInBlackAlpha),
            Row(first + 2, story, Hero, 1, "##NAME##", "ずいぶん遠くまで来たな。", wait: true, ef: StoryCharaEfType.SlideInLeftNormal, active: 1),
            Row(first + 3, story, Guide, 2, "案内人", soldier ? "気をつけて、誰か来るわ！" : "この先に何が待っているのかしら。", wait: !soldier, ef: soldier ? StoryCharaEfType.Surprise : StoryCharaEfType.Hatena, expression: 3, active: 1),
        };
        if (soldier)
            rows.Add(Row(first + 4, story, Soldier, 3, "兵士", "ここから先へは通さんぞ！", wait: true, ef: StoryCharaEfType.SlideInRightFast, disp: StoryDispEfType.Shake, active: 1));
        rows.Add(Row(first + 5, story, Hero, 1, "##NAME##", $"{story.storyName}……行こう。", wait: true, ef: StoryCharaEfType.Happy, expression: 2, active: 1));
        // A closing shows an illustration, changes it for a second one and takes it away again.
        if (story.storyName.EndsWith("後編", StringComparison.Ordinal) || story.storyName.EndsWith("結末", StringComparison.Ordinal))
        {
            var illust = Illustrations[n % Illustrations.Count];
            rows.Add(Row(first + 6, story, 0, 0, "", "こうして、ひとつの旅が終わった。", wait: true, disp: StoryDispEfType.Illust, illust: illust));
            rows.Add(Row(first + 7, story, 0, 0, "", "そして、次の旅が始まる。", wait: true, disp: StoryDispEfType.ChangeIllust, illust: Illustrations[(n + 1) % Illustrations.Count]));
            rows.Add(Row(first + 8, story, 0, 0, "", "##NONE##", wait: false, disp: StoryDispEfType.RemoveIllust));
        }
        rows.Add(Row(first + 9, story, 0, 0, "", "##NONE##", wait: true, disp: StoryDispEfType.FadeOutBlackAlpha, bgmType: StoryBgmType.FadeOut));
        return rows;
    }

    private static StoryTextMData Row(int id, StoryMData story, int chara, int pos, string name, string text, bool wait,
        StoryCharaEfType ef = StoryCharaEfType.none, string bg = "", string bgm = "", StoryBgmType bgmType = StoryBgmType.none,
        StoryDispEfType disp = StoryDispEfType.none, int expression = -1, int active = -1, string illust = "") => new()
    {
        storyTextMId = id,
        storyMId = story.storyMId,
        wait = wait,
        bgAssetName = bg,
        illustAssetName = illust,
        bgmAssetName = bgm,
        storyBgmType = bgmType,
        voiceCharaId = chara == 0 ? "" : chara.ToString(System.Globalization.CultureInfo.InvariantCulture),
        voiceName = "",
        seAssetName = "",
        storyDispEfType = disp,
        characterId = chara,
        pos = pos,
        storyCharaDirectionType = chara == Hero ? 1 : chara == 0 ? 2 : 0,
        storyCharacterExpression = expression,
        storyCharaEfType = (int)ef,
        storyCharacterActiveState = active,
        name = name,
        text = text,
        center = chara == 0,
    };
}
