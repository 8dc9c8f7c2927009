/*
 * Checks that built-in sounds reach the shared players, the dialog buttons and the title, by the
 * clip names the null backend recorded. Once the fixture is made the title's music is already
 * among the plays, so tests that compare new plays take PlayCount first and skip that many. The
 * bundle test covers the asset locator, which prefers a clip from a loaded bundle over the
 * built-in one.
 */
using Engine;
using Game.Tests.UI;

namespace Game.Tests.Audio;

/// <summary>The sounds content gives the shared players, the buttons and the title, heard through the null backend.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class ContentSoundsTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private NullAudioBackend Backend => (NullAudioBackend)_ui.World.Services.Get<IAudioBackend>();

    [Fact]
    public void TheTitlePlaysItsMusic()
    {
        Assert.Contains("Assetbundles/Sound/BGM/title", Backend.Played);
        Assert.True(Game.Core.audioManager.GetFrontAudioSource().IsPlaying);
    }

    [Theory]
    [InlineData(true, "Assetbundles/Sound/SE/decide")]
    [InlineData(false, "Assetbundles/Sound/SE/cancel")]
    public void ADialogsButtonsPlayDecideAndCancel(bool decide, string clip)
    {
        var dialog = _ui.OpenDialog(UIWindowType.CommonDialogYesNo);
        var before = Backend.PlayCount;

        var window = dialog.window.entity!;
        _ui.Click((decide ? window.m_DecideButton : window.m_CancelButton)!.Owner);

        // The count was taken after the dialog opened, so sounds made until then are skipped; the
        // click must add exactly one play.
        Assert.Equal([clip], Backend.Played.Skip(before));
    }

    [Fact]
    public void TheSharedPlayersKnowTheEffectsAndVoicesByName()
    {
        var audio = Game.Core.audioManager;
        var before = Backend.PlayCount;

        string[] effects = ["tap", "tab", "se_win_open", "mini_push", "item_use"];
        foreach (var name in effects)
            audio.PlaySE(name);
        audio.voicePlayer!.Play("blip");
        // An unknown name adds no play, so the list below ends with the voice.
        audio.PlaySE("no_such_sound");

        Assert.Equal([.. effects.Select(e => "Assetbundles/Sound/SE/" + e), "Assetbundles/Sound/Voice/blip"], Backend.Played.Skip(before));
    }

    [Fact]
    public void ALoadedBundleIsPreferredOverTheBuiltInCopy()
    {
        var clip = TestWav();
        // The bundle holds decide alone; cancel has to fall back to the built-in copy, known by
        // its Assetbundles prefix.
        var op = _ui.World.Bundles.LoadFromMemoryAsync(new AssetBundleWriter("sound/se/decide").Add("decide", AudioClip.WavAssetKind, clip).ToArray());
        _ui.Host.StepUntil(() => op.IsDone, 120, "the bundle");

        var found = _ui.World.Templates.AssetLocator.Find("Sound/SE/decide", typeof(AudioClip));
        var copy = _ui.World.Templates.AssetLocator.Find("Sound/SE/cancel", typeof(AudioClip));

        Assert.Same(op.Result!.LoadAsset<AudioClip>("decide"), found);
        Assert.Equal("Assetbundles/Sound/SE/cancel", copy!.Name);
        Assert.Null(_ui.World.Templates.AssetLocator.Find("Sound/SE/none", typeof(AudioClip)));
    }

    /// <summary>
    /// Writes a mono 16-bit PCM WAV at 8000 Hz by hand: a 44-byte header and 4 bytes of data, which
    /// are two silent samples.
    /// </summary>
    private static byte[] TestWav()
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // The RIFF size counts what follows it: 4 for WAVE, 24 for the format chunk, 8 for the
        // data header and 4 of data, so 36 + 4.
        w.Write(36 + 4);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(8000);
        // Bytes per second: 8000 samples of 2 bytes.
        w.Write(16000);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(4);
        w.Write(0);
        w.Flush();
        return stream.ToArray();
    }
}
