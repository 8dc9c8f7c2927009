using System.Numerics;
using T = Game.StoryCommand.Type;

namespace Content.Story;

/// <summary>
/// The drama stories of the sample content: the opening (the tutorial's story) and one story per area,
/// written through <see cref="DramaScriptWriter"/>. Each lives in a story directory with "Data/{n}.zqd"
/// and "Data/{n}.lang"; the stage, the stage characters and the talk figures they name are built by
/// the story content.
/// </summary>
public static class SampleDramaScripts
{
    /// <summary>The opening story's directory (index 0).</summary>
    public const string OpeningDir = "DStory/Opening/";

    /// <summary>The area stories' directory; the index is the area number.</summary>
    public const string AreaDir = MasterData.SampleMasterData.AreaDramaDir;

    /// <summary>The opening's stage, under "{dir}Stage"; an area's story plays on its area's own (<see cref="AreaStage"/>).</summary>
    public const string StageName = "meadow";

    /// <summary>The stage characters' template, under "{dir}Chara/Prefabs".</summary>
    public const string StageHero = "hero";

    /// <summary>The music the scripts load.</summary>
    public const string Music = "story";

    /// <summary>Talk figures (templates "Story/Prefabs/{0}").</summary>
    public const string HeroFigure = "story_hero";

    public const string GuideFigure = "story_guide";

    /// <summary>The hero's name tag before the player has named the hero.</summary>
    public const string UnnamedHero = "？？？";

    /// <summary>How far the opening's camera moves toward the hero before the hero's first line (world units).</summary>
    public static readonly Vector3 OpeningCameraTurn = new(-1.5f, 0f, 0f);

    /// <summary>The scripts by directory and index.</summary>
    public static IEnumerable<(string Dir, int Index, DramaScriptWriter Script)> All() =>
        Writers().Select(s => (s.Dir, s.Index, s.Write()));

    /// <summary>The same, each script written only when its writer is called (the built-in copies are written on first use).</summary>
    public static IEnumerable<(string Dir, int Index, Func<DramaScriptWriter> Write)> Writers()
    {
        yield return (OpeningDir, 0, Opening);
        foreach (var (area, name, lines) in s_areas)
            yield return (AreaDir, area, () => Area(AreaStage(area), name, lines));
    }

    /// <summary>The areas the area stories are told in.</summary>
    public static IEnumerable<int> Areas => s_areas.Select(a => a.Area);

    /// <summary>The stage an area's story plays on: the backdrop of the place its title names.</summary>
    public static string AreaStage(int area) => StoryBackdrops.Sample[MasterData.SampleWorld.AreaBeforeStory(area)].Key;

    private static readonly (int Area, string Name, string[] Lines)[] s_areas =
    [
        (1, "翠風の草原", ["風が草を揺らしている……。", "この草原の先に、魔物の砦があるらしい。", "##NAME##、準備はいい？"]),
        (2, "琥珀の砂漠", ["熱い……砂が足に絡みつく。", "蜃気楼の向こうに神殿が見えるわ。", "進もう、##NAME##。"]),
        (3, "白銀の雪原", ["吐く息が白い。", "銀嶺の城に最後の敵が待っている。", "ここまで来たんだ。行こう！"]),
    ];

    /// <summary>
    /// The tutorial's opening: the guide meets the player on the meadow. It plays before the player has a name, so it
    /// names nobody: the hero speaks under a name not known yet.
    /// </summary>
    public static DramaScriptWriter Opening()
    {
        var w = Begin(StageName);
        Talk(w, "guide", "案内人", "ようこそ、旅の人。ここは風と魔法の大地。", emotion: 4, face: 2);
        // The camera turns to the hero as the hero speaks, and back to the middle as the hero steps forward.
        w.Command(T.MoveCamera, OpeningCameraTurn, 0.5f);
        w.Command(T.Wait);
        // The hero on the stage wonders as it speaks: a question over its head.
        w.Command(T.SetCharaEmotion, "hero", UnitEmotionExtention.GetName(UnitEmotion.question));
        Talk(w, "hero", UnnamedHero, "ここは……どこだろう？", emotion: 5, face: 1);
        w.Command(T.MoveChara, "hero", new Vector3(120f / StoryAssets.UnitsPerWorld, 0f, 0f), 0.6f);
        w.Command(T.SetCharaAnime, "hero", "attack");
        w.Command(T.MoveCameraToAnchor, "center", 0.6f);
        w.Command(T.Wait);
        Talk(w, "guide", "案内人", "魔物たちがこの地を脅かしているの。力を貸してくれる？", emotion: 7, face: 3);
        Talk(w, "hero", UnnamedHero, "わかった。やってみる！", emotion: 4, face: 2);
        return End(w);
    }

    private static DramaScriptWriter Area(string stage, string name, string[] lines)
    {
        var w = Begin(stage);
        Talk(w, "guide", "案内人", name + "に着いたわ。", emotion: 0, face: 1);
        for (var i = 0; i < lines.Length; i++)
            Talk(w, i % 2 == 0 ? "hero" : "guide", i % 2 == 0 ? "##NAME##" : "案内人", lines[i], emotion: 2 + i, face: 1 + i);
        w.Command(T.MoveCharaToAnchor, "hero", "right", 0.8f);
        w.Command(T.SetCharaEmotion, "hero", UnitEmotionExtention.GetName(UnitEmotion.surprise));
        w.Command(T.ShakeCamera, 0.3f, 0.4f);
        w.Command(T.Wait);
        return End(w);
    }

    private static DramaScriptWriter Begin(string stage)
    {
        var w = new DramaScriptWriter();
        w.Command(T.BeginStory)
            .Command(T.ActiveSkip)
            .Command(T.ColorFadeScreen, Color.Black, 0f)
            .Command(T.SetStage, stage)
            .Command(T.UseBGM, Music)
            .Command(T.PlayBGM, Music)
            .Command(T.SetCameraOnAnchor, "center")
            .Command(T.SetCharaOnAnchor, "hero", StageHero, "left")
            .Command(T.SetCharaDir, "hero", 1f)
            .Command(T.SetCharaAnimeLoop, "hero", "idle")
            .Command(T.SetTalk, "hero", HeroFigure, 0, 1, 1, 1f)
            .Command(T.SetTalk, "guide", GuideFigure, 0, 2, 1, -1f)
            .Command(T.ColorFadeScreen, Color.Black.WithAlpha(0f), 0.5f)
            .Command(T.ZoomCamera, 0.2f, 0.5f)
            .Command(T.Wait)
            .Command(T.BeginTalk);
        return w;
    }

    private static void Talk(DramaScriptWriter w, string talker, string name, string line, int emotion, int face) =>
        w.Command(T.PlayTalk, talker, new DramaScriptWriter.Serif(name), new DramaScriptWriter.Serif(line), emotion, face, 0, talker == "hero" ? 1f : -1f);

    private static DramaScriptWriter End(DramaScriptWriter w) =>
        w.Command(T.EndTalk)
            .Command(T.ColorFadeScreen, Color.Black, 0.5f)
            .Command(T.Wait)
            .Command(T.StopBGM)
            .Command(T.EndStory);
}
