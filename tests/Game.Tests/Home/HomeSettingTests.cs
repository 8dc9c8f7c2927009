/*
 * Follows one visit to the settings window, from its first values to what is stored after the back
 * key. Moving a slider changes the audio mixer and the label at once, while the stored preferences
 * stay untouched until the window closes. The load calls take a fallback value, which the test
 * uses to tell a stored value from a missing one.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>The settings window: the stored volumes and switches, a slider heard at once, and what closing stores.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class HomeSettingTests : IDisposable
{
    private readonly UnitScreenFixture _game = new([]);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AMovedSliderIsHeardAtOnceAndTheBackKeyStoresItWithTheSwitches()
    {
        var setting = (HomeSettingController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.HomeSetting);
        _game.Host.StepUntil(() => setting.window.entity?.IsAnimeIdle() == true, 120, "the settings open");
        var window = setting.window.entity!;
        var sound = window.m_SoundConfigView!;

        // Nothing stored yet: the audio manager's defaults and every switch on.
        Assert.Equal([60f, 55f, 75f], [sound.m_BGMSlider!.Value, sound.m_SESlider!.Value, sound.m_VoiceSlider!.Value]);
        Assert.All([window.m_PushNoticeToggle, window.m_ActNoticeToggle, window.m_TrainingEndToggle, window.m_BpHealToggle], t => Assert.True(t!.IsOn));

        sound.m_BGMSlider.Value = 20f;
        Assert.True(Game.Core.main.audioManager!.audioMixer.GetFloat("BGMVolume", out var db));
        Assert.Equal(AudioManager.ToDb(20f), db, 3);
        Assert.Equal("20", window.m_BgmText!.Text);
        // The fallback of -1 lies outside the volumes used here, so getting it back means that no
        // volume is stored yet, although the mixer already plays at 20.
        Assert.Equal(-1f, PlayerPrefsController.LoadBgmVolume(-1f));
        _game.Ui.Click(window.m_PushNoticeToggle!.Owner);
        _game.Ui.Click(window.m_BpHealToggle!.Owner);
        // The switch was just turned off, but the load still returns its fallback of true: a click
        // alone stores nothing.
        Assert.True(PlayerPrefsController.LoadPushNotification(true));

        _game.Host.PressBack();
        _game.Host.StepUntil(setting.IsKilled, 120, "the settings closed by the back key");
        // Closing stores all three volumes, not just the moved one. The sound effect and voice
        // volumes come back as 55 and 75 instead of the -1 fallback.
        Assert.Equal((20f, 55f, 75f), (PlayerPrefsController.LoadBgmVolume(-1f), PlayerPrefsController.LoadSeVolume(-1f), PlayerPrefsController.LoadVoVolume(-1f)));
        Assert.Equal((false, true, true, false), (PlayerPrefsController.LoadPushNotification(true), PlayerPrefsController.LoadActNotification(true),
            PlayerPrefsController.LoadTraniningNotification(true), PlayerPrefsController.LoadBpNotification(true)));
    }
}
