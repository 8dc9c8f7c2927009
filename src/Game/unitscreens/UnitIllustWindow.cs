/*
 * Shows one unit's illustration and texts and plays its battle voices. Setup starts the picture's
 * load and hides its object; OpenWait holds the opening until the load is done, and OnOpened
 * reveals it. A voice press starts loading a clip and sets m_State to PlayVoice; OnUIUpdate waits
 * for that clip, plays it and returns to Idle. Setup must come first, as it supplies the unit and
 * the asset catalogue.
 */
using System.Globalization;

namespace Game;

/// <summary>The illustration viewer's window: the picture, name, description and voice actor, and a voice button playing a random battle voice.</summary>
public class UnitIllustWindow : UIWindow
{
    public enum WinState
    {
        Idle = 0,
        PlayVoice = 1,
    }

    public Image? m_UnitIllustImage;
    public SceneObject? m_UnitIllustObj;
    public Label? m_UnitNameText;
    public Label? m_UnitDescriptionText;
    public Label? m_CVNameText;
    public ButtonEx? m_VoiceButton;

    private readonly List<string> m_VoiceFileNames = ["battle_start", "battle_start_sp", "skill", "skill1", "skill2", "skill3", "skill_before", "ultimate", "ultimate1", "ultimate2"];
    private readonly List<string> m_VoiceFileNames2 = ["battle_start", "skill_before", "ultimate"];
    private readonly List<string> m_VoiceFileNames3 = ["battle_start", "skill", "ultimate"];
    private readonly OnClosedWindow m_OnClosedWindow = new();
    /// <summary>
    /// Voice playback state, separate from the subState that OnUIUpdate receives.
    /// </summary>
    private readonly SubState m_State = new();
    private ManagedMaterial? m_UnitIllustMaterial;

    /// <summary>Raised when the window has closed.</summary>
    public sealed class OnClosedWindow : Signal
    {
    }

    public IUnitMData? m_UnitMData { get; private set; }

    public OnClosedWindow onClosedWindow => m_OnClosedWindow;

    /// <summary>
    /// The last name PlayVoice drew, even if the catalogue lacked it; the "battle_start" fallback
    /// does not set it.
    /// </summary>
    public string voiceName { get; private set; } = "";

    public ManagedAudioClip managedAudioClip { get; } = new();

    public AssetbundleManager? assetbundleManager { get; private set; }

    public WinState winState => (WinState)m_State.GetState();

    public void Setup(IBehaviour _parent, IUnitMData _master)
    {
        Attach(_parent);
        Open();
        m_UnitMData = _master;
        assetbundleManager = Core.assetbundleManager;
        m_UnitNameText.SetText(_master.characterName);
        m_UnitDescriptionText.SetText(_master.description);
        m_CVNameText.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(UnitDetailTextType.CVNamePrefix), _master.cvName));
        if (m_UnitIllustImage != null)
        {
            m_UnitIllustMaterial ??= new ManagedMaterial { image = m_UnitIllustImage };
            m_UnitIllustMaterial.LoadAsync(this, string.Format(CultureInfo.InvariantCulture, "{0}{1}Mat", UIAssetPath.UnitIllustFolder, _master.resourceID), false);
        }
        SetLoad(false);
    }

    public void SetLoad(bool _loaded) => m_UnitIllustObj?.SetActive(_loaded);

    /// <summary>
    /// With no image there is no material to wait for, so opening goes on at once.
    /// </summary>
    public override StateResult OpenWait() => m_UnitIllustMaterial == null || m_UnitIllustMaterial.IsLoadingDone() ? StateResult.Next : StateResult.Keep;

    public override void OnOpened() => SetLoad(true);

    /// <summary>One voice of the unit's line at random: the long list first, then the two short ones, then "battle_start".</summary>
    public void OnPressVoiceButton()
    {
        if (m_UnitMData == null)
            return;
        // Each list gets a single draw and the chain stops at the first hit; the fallback loads
        // without a catalogue check.
        if (!PlayVoice(m_VoiceFileNames, out _) && !PlayVoice(m_VoiceFileNames2, out _) && !PlayVoice(m_VoiceFileNames3, out _))
            managedAudioClip.LoadAsync(this, VoicePath("battle_start"));
        m_State.SetState((int)WinState.PlayVoice);
    }

    /// <summary>Tries one name of the list, chosen at random; false when the catalogue has no such voice.</summary>
    public bool PlayVoice(List<string> _list, out string _name)
    {
        ArgumentNullException.ThrowIfNull(_list);
        // The list must not be empty, since indexing an empty one throws.
        _name = _list[World.Tweens().Random.Next(_list.Count)];
        voiceName = _name;
        var path = VoicePath(_name);
        // The catalogue is asked in lower case, but the load gets the path as built; without a
        // manager the test is false.
        if (assetbundleManager?.FileExists(path.ToLowerInvariant()) == true)
        {
            managedAudioClip.LoadAsync(this, path);
            return true;
        }
        managedAudioClip.Release();
        return false;
    }

    public override void OnUIUpdate(SubState subState)
    {
        if (!m_State.IsState((int)WinState.PlayVoice) || !managedAudioClip.IsLoadingDone())
            return;
        Core.audioManager.voicePlayer?.Play(managedAudioClip.audioClip);
        // Leaving PlayVoice makes the clip play once per press instead of on each update.
        m_State.SetState((int)WinState.Idle);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        // UnitIllustController listens to this to close itself.
        m_OnClosedWindow.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_VoiceButton?.OnPress.Bind(OnPressVoiceButton);
    }

    /// <summary>
    /// Keyed by baseUnitId, so units with the same base share voices: base 12 and "skill" give
    /// "Sound/Voice/Battle/12/skill". Needs m_UnitMData to be set.
    /// </summary>
    private string VoicePath(string name) => string.Format(CultureInfo.InvariantCulture, "Sound/Voice/Battle/{0}/{1}", m_UnitMData!.baseUnitId, name);
}
