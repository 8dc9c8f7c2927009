using System.Globalization;

namespace Game;

/// <summary>
/// A garden row: its name and image, open with the time left until it closes, or locked; an open row whose time
/// runs out takes the locked look. A garden open every day has no closing time and shows no count-down.
/// </summary>
public class GardenStageSelectItem : ScrollItemBase<IGardenStageSelectData>
{
    public const string AtlasPath = "UI/Garden/Atlas/Garden";

    public Label? m_StageName;
    public SceneObject? m_LockObj;
    public SceneObject? m_OpenObj;
    public Label? m_TimerText;
    public Image? m_StageImageView;
    public ButtonEx? m_Button;

    private ManagedAtlasSprite? m_StageImage;
    private bool m_Locked;

    /// <summary>The row shows the locked look.</summary>
    public bool lockedLook => m_Locked;

    public override void OnSetup(IGardenStageSelectData _data)
    {
        m_StageName.SetText(_data.stageName);
        LoadImage(_data.imagePath);
        SetLocked(_data.locked);
        UpdateTimer();
    }

    public override void OnUIUpdate(SubState subState)
    {
        base.OnUIUpdate(subState);
        if (!m_Locked && UpdateTimer())
            SetLocked(true);
    }

    /// <summary>"hh:mm:ss" until the end (hours beyond two digits as they are); null once the time is up.</summary>
    public static string? TimerText(long _secondsLeft)
    {
        if (_secondsLeft <= 0)
            return null;
        var hours = _secondsLeft / 3600;
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", hours, _secondsLeft / 60 - hours * 60, _secondsLeft % 60);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItem);
    }

    // True when the row's time is up.
    private bool UpdateTimer()
    {
        if (data?.endTime is not { } end)
        {
            m_TimerText.SetText("");
            return false;
        }
        var text = TimerText(end.Timestamp - TimeData.NowTimestamp());
        m_TimerText.SetText(text ?? "");
        return text == null;
    }

    private void SetLocked(bool _locked)
    {
        m_Locked = _locked;
        m_OpenObj?.SetActive(!_locked);
        m_LockObj?.SetActive(_locked);
    }

    private void LoadImage(string _imagePath) =>
        m_StageImage = AtlasImage.Load(this, m_StageImage, m_StageImageView, AtlasPath, string.Format(CultureInfo.InvariantCulture, "garden_{0}", _imagePath));
}
