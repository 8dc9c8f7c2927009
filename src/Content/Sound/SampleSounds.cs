namespace Content.Sound;

/// <summary>
/// The sample sounds at the resource paths the game plays them from. The bundles carry them all; the app also
/// has built-in copies (under "Assetbundles/"), so the shared players and the title have their sounds before
/// anything is downloaded.
/// </summary>
internal static class SampleSounds
{
    public const string TitleMusic = "Sound/BGM/title";

    /// <summary>The sound effects by the names the buttons and tabs play them as.</summary>
    public static readonly IReadOnlyList<Sample> Effects =
    [
        new("tap", "Sound/SE/tap", PlaceholderSound.Tap),
        new("decide", "Sound/SE/decide", PlaceholderSound.Decide),
        new("cancel", "Sound/SE/cancel", PlaceholderSound.Cancel),
        new("tab", "Sound/SE/tab", PlaceholderSound.Tab),
        new("se_win_open", "Sound/SE/se_win_open", PlaceholderSound.WindowOpen),
        new("mini_push", "Sound/SE/mini_push", PlaceholderSound.MiniPush),
        new("item_use", "Sound/SE/item_use", PlaceholderSound.ItemUse),
    ];

    public static readonly IReadOnlyList<Sample> Voices = [new("blip", "Sound/Voice/blip", PlaceholderSound.VoiceBlip)];

    public static readonly IReadOnlyList<Sample> Music =
    [
        new("title", TitleMusic, PlaceholderSound.TitleLoop),
        new("bgm_event", "Sound/BGM/bgm_event", PlaceholderSound.TitleLoop),
        new("jingle_win", ArenaWinState.JinglePath, PlaceholderSound.Decide),
        new(MasterData.SampleQuestEnemies.WaveBgm, "Sound/BGM/" + MasterData.SampleQuestEnemies.WaveBgm, PlaceholderSound.BattleLoop),
        new(MasterData.SampleQuestEnemies.BossBgm, "Sound/BGM/" + MasterData.SampleQuestEnemies.BossBgm, PlaceholderSound.BossLoop),
        // The drama scripts' music and the tutorial battle's boss wave.
        new(Story.SampleDramaScripts.Music, "Sound/BGM/" + Story.SampleDramaScripts.Music, PlaceholderSound.TitleLoop),
        new(Tutorial.TutorialData.BossBgm, "Sound/BGM/" + Tutorial.TutorialData.BossBgm, PlaceholderSound.BossLoop),
    ];

    /// <summary>A named line spoken with the sample voice, for speakers without recordings of their own.</summary>
    public static Sample SampleVoice(string name) => Voices[0] with { Name = name };

    public static IEnumerable<Sample> All => Effects.Concat(Voices).Concat(Music);

    public static void AddBuiltInCopies(BuiltInResources resources)
    {
        foreach (var sound in All)
            resources.AddAsset(FileManager.PathCombine(FileManager.kAssetBundleDir, sound.Path), AudioClip.WavAssetKind, sound.Make);
    }

    /// <summary>A sound list of the components (<see cref="SoundData"/> records), each clip named by its path.</summary>
    public static TemplateValue List(IEnumerable<Sample> sounds) => TemplateValue.List(sounds.Select(s => TemplateValue.Record(
    [
        new TemplateField(nameof(SoundData.m_AudioName), TemplateValue.Of(s.Name)),
        new TemplateField(nameof(SoundData.m_Clip), TemplateValue.AssetRef(s.Path)),
    ])));

    /// <summary>One sound: the name it is played by, its resource path, and its placeholder bytes.</summary>
    public sealed record Sample(string Name, string Path, Func<byte[]> Make);
}
