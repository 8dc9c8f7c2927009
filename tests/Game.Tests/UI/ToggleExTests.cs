/*
 * Covers toggle sounds, silent changes, tinting, the search group with its all toggle, and the
 * overlay's colour. The constructor points the preferences at a temporary folder for each test.
 * Sound tests call Audio before making toggles and then count plays on the null backend. Search
 * builds a group of one all toggle and two options, and States reads the three together, so each
 * test can follow how one change moves the others.
 */
using Engine;

namespace Game.Tests.UI;

/// <summary>The tab sound of toggles, silent setting, tinting, the search toggle group and the dimming overlay.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class ToggleExTests : IDisposable
{
    private readonly Core.CoreFixture _core = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("toggle-").FullName;

    public ToggleExTests() => PlayerPrefsController.Use(FileKeyValueStore.InFolder(_folder, _core.World.Log), _folder, _core.World.Log);

    public void Dispose()
    {
        _core.Dispose();
        // Removed last, since the preferences store points into this folder while the core is
        // alive.
        Directory.Delete(_folder, recursive: true);
    }

    private NullAudioBackend Backend => (NullAudioBackend)_core.World.Services.Get<IAudioBackend>();

    /// <summary>
    /// Sets up the audio manager with one entry named "tab", a silent mono clip of 4410 samples at
    /// 44100 a second, a tenth of a second.
    /// </summary>
    private void Audio()
    {
        var audio = _core.CreateRoot<AudioManager>("AudioManager");
        audio.Init(_core.Vm);
        audio.permanentSE!.sounds = [new SoundData { m_AudioName = "tab", m_Clip = new AudioClip(new short[4410], 1, 44100, "tab") }];
    }

    private T Toggle<T>(string name, SceneObject? parent = null) where T : Toggle, new() =>
        _core.World.CreateObject(name, parent).AddComponent<T>();

    /// <summary>
    /// In a group, choosing another toggle switches the old one off; silence on that side leaves
    /// one sound per choice instead of two.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    public void AGroupedToggleSoundsOnlyWhenSwitchedOnAndAFreeOneOnEveryChange(bool grouped, bool switchOn, int sounds)
    {
        Audio();
        var toggle = Toggle<ToggleEx>("t");
        if (grouped)
            toggle.Group = _core.World.CreateObject("group").AddComponent<ToggleGroup>();
        // Starts from the opposite value so that the assignment below is a real change, and does
        // so silently so that the count starts at 0.
        toggle.SetOnSilently(!switchOn);

        toggle.IsOn = switchOn;

        Assert.Equal(sounds, Backend.PlayCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SettingForDisplayFiresNoListenerAndPlaysNoSoundAndKeepsTheListeners(bool on)
    {
        Audio();
        var toggle = Toggle<ToggleEx>("t");
        toggle.SetOnSilently(!on);
        var heard = new List<bool>();
        toggle.ValueChanged.Add(heard.Add);

        ToggleUtility.SetDispToggleIsOn(toggle, on);
        // canPlaySE must be true again afterwards, or the toggle would stay mute for later
        // presses.
        Assert.Equal((on, 0, true), (toggle.IsOn, Backend.PlayCount, toggle.canPlaySE));
        Assert.Empty(heard);
        // The temporary event is static and shared, so it must gain no listener from one toggle
        // that would then affect the next.
        Assert.Equal(0, ToggleUtility.tempEmptyToggleEvent.ListenerCount);

        // An ordinary change now reaches the listener and plays once, so both survived the silent
        // one.
        toggle.IsOn = !on;
        Assert.Equal([!on], heard);
        Assert.Equal(1, Backend.PlayCount);
    }

    [Fact]
    public void TintingReachesInactiveImagesAndKeepsEachAlpha()
    {
        var toggle = Toggle<Toggle>("t");
        var own = toggle.Owner.AddComponent<Image>();
        own.Color = new Color(0.2f, 0.3f, 0.4f, 0.25f);
        var hidden = _core.World.CreateObject("check", toggle.Owner, active: false).AddComponent<Image>();
        hidden.Color = new Color(1f, 0f, 0f, 0.75f);

        ToggleUtility.ColorToggleDisable(toggle);
        // The colour is replaced, not multiplied: 0.2, 0.3, 0.4 becomes 0.5 in each channel, and
        // only alpha stays.
        Assert.Equal([new Color(0.5f, 0.5f, 0.5f, 0.25f), new Color(0.5f, 0.5f, 0.5f, 0.75f)], new[] { own.Color, hidden.Color });

        ToggleUtility.ColorToggleEnable(toggle);
        // Enabling gives plain white, so the colours from before the tint are not brought back.
        Assert.Equal([new Color(1f, 1f, 1f, 0.25f), new Color(1f, 1f, 1f, 0.75f)], new[] { own.Color, hidden.Color });
    }

    private (SearchToggleGroup Group, Toggle All, Toggle A, Toggle B) Search()
    {
        // Built inactive so that the all toggle and the option list are assigned before the group
        // wakes up.
        var obj = _core.World.CreateObject("search", active: false);
        var group = obj.AddComponent<SearchToggleGroup>();
        group.m_AllToggle = Toggle<Toggle>("all", obj);
        group.m_ToggleList = [Toggle<Toggle>("a", obj), Toggle<Toggle>("b", obj)];
        obj.SetActive(true);
        return (group, group.m_AllToggle, group.m_ToggleList[0], group.m_ToggleList[1]);
    }

    private static (bool, bool, bool) States(Toggle all, Toggle a, Toggle b) => (all.IsOn, a.IsOn, b.IsOn);

    [Fact]
    public void TheAllToggleStartsOnAndCannotBeClearedByItself()
    {
        var (group, all, a, b) = Search();
        Assert.Equal((true, false, false), States(all, a, b));

        all.IsOn = false;
        // With no option on, switching the all toggle off is undone at once, so the group never
        // shows an empty choice.
        Assert.Equal((true, false, false), States(all, a, b));
        // Only the options count here; the all toggle is on and the answer is still false.
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void OptionsAndTheAllToggleExcludeEachOther()
    {
        var (group, all, a, b) = Search();

        a.IsOn = true;
        b.IsOn = true;
        Assert.Equal((false, true, true), States(all, a, b));
        Assert.Equal([a, b], group.ActiveToggles());

        all.IsOn = true;
        Assert.Equal((true, false, false), States(all, a, b));

        b.IsOn = true;
        b.IsOn = false;
        // Clearing the last option brings the all toggle back on.
        Assert.Equal((true, false, false), States(all, a, b));

        a.IsOn = true;
        // Clears the options, which again leaves the all toggle on instead of everything off.
        group.SetAllTogglesOff();
        Assert.Equal((true, false, false), States(all, a, b));
    }

    [Fact]
    public void AnInactiveGroupDoesNotFollowItsToggles()
    {
        var (group, all, a, _) = Search();
        group.Owner.SetActive(false);
        a.IsOn = true;
        Assert.True(all.IsOn);

        group.Owner.SetActive(true);
        // The option is already on from the inactive time, so it goes off first to make the next
        // assignment a change that the group can hear.
        a.IsOn = false;
        a.IsOn = true;
        Assert.False(all.IsOn);
    }

    [Fact]
    public void TheOverlayTintsItsImageWhenItHasOne()
    {
        var overlay = _core.World.CreateObject("filter").AddComponent<FilterWindow>();
        // There is no image yet, and the call must pass without throwing.
        overlay.SetImageColor(0f, 0f, 0f, 0.5f);
        overlay.m_Image = overlay.Owner.AddComponent<Image>();

        overlay.SetImageColor(0f, 0f, 0f, 0.5f);

        Assert.Equal(new Color(0f, 0f, 0f, 0.5f), overlay.image!.Color);
    }
}
