using Content.Story;
using T = Game.StoryCommand.Type;

namespace Content.Tutorial;

/// <summary>
/// The guide's talks of the tutorial steps, one story directory per step ("Data/{n}.zqd" and
/// "Data/{n}.lang"), written through <see cref="DramaScriptWriter"/>. They are talks over the screens,
/// so they set no stage: the guide's figure speaks in the talk window.
/// </summary>
public static class TutorialDramaScripts
{
    public const string Root = "DStory/Tutorial/";
    public const string DownloadDir = Root + "Download/";
    public const string Home1Dir = Root + "Home1/";
    public const string Edit1Dir = Root + "Edit1/";
    public const string Home2Dir = Root + "Home2/";
    public const string Map1Dir = Root + "Map1/";
    public const string BattleDir = Root + "QuestBattle/";

    // The name window in place of a line: the story opens it and goes on once a name is accepted, so the name is
    // given before the registration that sends it.
    private static readonly Beat AskName = new(null, UIWindowType.TutorialInputUserName);

    private static readonly (string Dir, Beat[][] Talks)[] s_talks =
    [
        (DownloadDir, [["データをダウンロードしている間、少しお話ししましょう。", "この大地には七つの国があるの。", "そうだ、旅の登録をしましょう！ あなたの名前を教えて。", AskName, "ありがとう！ これからよろしくね。"]]),
        (Home1Dir, [["ここがあなたの拠点、ホームよ。", "まずは仲間を編成しましょう。「編成」を押してみて！"]]),
        (Edit1Dir,
        [
            ["ここでは部隊を編成できるわ。", "「パーティ1」の「編成」を押してね。"],
            ["次は仲間を選ぶの。一覧から一人を選んでみて。"],
            ["いいわね！ 空いている枠を埋めて、パーティを完成させましょう。"],
            ["完璧よ！ 編成は自動で保存されるわ。"],
        ]),
        (Home2Dir, [["編成ができたら、いよいよ冒険よ！", "「クエスト」を押してみて。"]]),
        (Map1Dir, [["準備は整ったわ。「出撃」を押して、初めてのクエストへ！"]]),
        (BattleDir,
        [
            ["戦闘開始！ 仲間は自動で戦ってくれるわ。"],
            ["敵を見つけたわ！ 様子を見ましょう。"],
            ["強そうな敵ね……。必殺技を使う時よ！", "光っているアイコンを押したまま戦場へドラッグして、指を離すと放てるわ！"],
            ["お見事！ 最後の波を乗り越えましょう。"],
        ]),
    ];

    /// <summary>The scripts by directory and index.</summary>
    public static IEnumerable<(string Dir, int Index, DramaScriptWriter Script)> All()
    {
        foreach (var (dir, talks) in s_talks)
        {
            for (var i = 0; i < talks.Length; i++)
                yield return (dir, i, Talk(talks[i], unscaled: dir == BattleDir));
        }
    }

    /// <summary>The directories, for the stage data and characters every story directory carries.</summary>
    public static IEnumerable<string> Dirs() => s_talks.Select(t => t.Dir);

    // The battle's talks run while the battle's clock is stopped, so they play on the real-time clock.
    private static DramaScriptWriter Talk(Beat[] lines, bool unscaled)
    {
        var w = new DramaScriptWriter();
        w.Command(T.BeginStory);
        if (unscaled)
            w.Command(T.Unscaled);
        w.Command(T.ActiveSkip)
            .Command(T.SetTalk, "guide", SampleDramaScripts.GuideFigure, 0, 2, 1, -1f)
            .Command(T.BeginTalk);
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i].Window is { } window)
                w.Command(T.WaitUI, window.ToString(), 0f);
            else
                w.Command(T.PlayTalk, "guide", new DramaScriptWriter.Serif("案内人"), new DramaScriptWriter.Serif(lines[i].Line!), 2 + i, 1 + i % 3, 0, -1f);
        }
        return w.Command(T.EndTalk).Command(T.EndStory);
    }

    // A line of the guide, or a window the story opens in its place and waits on.
    private readonly record struct Beat(string? Line, UIWindowType? Window = null)
    {
        public static implicit operator Beat(string line) => new(line);
    }
}
