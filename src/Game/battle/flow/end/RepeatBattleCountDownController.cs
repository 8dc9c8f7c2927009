/*
 * Runs a count-down that ends in one of two results. Setup loads the view, OnLoadedWindow fills
 * its labels, hooks up the cancel button and opens it, and UpdateIdle then lowers the remaining
 * time each frame. The owner reads the outcome from uiResult: Select at zero, or Back, which
 * IsCancel reports.
 */
using System.Globalization;

namespace Game;

/// <summary>Three seconds to the next run of a repeat battle: running out selects, the cancel button (or back key) goes back.</summary>
public class RepeatBattleCountDownController : UISelectController<RepeatBattleCountDownWindow>
{
    public const string AssetName = "repeat_count_down";

    /// <summary>
    /// Feeds only the first text shown; the running count is kept in remaining.
    /// </summary>
    private float timer = 3.0f;

    public RepeatBattleCountDownController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>Seconds left, as shown.</summary>
    public float remaining { get; private set; } = 3.0f;

    /// <summary>Starts loading the view.</summary>
    public void Setup()
    {
        window.LoadLocal(this, MapPaths.BattleEffect(AssetName));
    }

    public override void OnLoadedWindow(RepeatBattleCountDownWindow _window)
    {
        _window.Attach(this);
        if (_window.m_NextBattleText != null)
            _window.m_NextBattleText.Text = MiscText.GetText(SystemTextType.RepeatBattleNext);
        if (_window.m_CountDownText != null)
            _window.m_CountDownText.Text = Seconds(timer);
        if (_window.m_CancelAnnounce != null)
            _window.m_CancelAnnounce.Text = MiscText.GetText(SystemTextType.RepeatBattleCancel);
        _window.m_OnPressCancel.Add(OnPressBackKey);
        _window.Open();
    }

    public override void UpdateIdle(SubState sub)
    {
        // A result already chosen stops the count, so a cancel is not overwritten by Select when
        // time runs out.
        if (IsSelected())
            return;
        remaining = Math.Max(0f, remaining - deltaTime);
        if (windowEntity?.m_CountDownText is { } text)
            text.Text = Seconds(remaining);
        if (remaining <= 0f)
            uiResult = UIResult.Select;
    }

    public bool IsCancel() => uiResult == UIResult.Back;

    /// <summary>
    /// Rounds up, so 2.1 shows as 3 and 0 appears only once the time is used up.
    /// </summary>
    private static string Seconds(float _seconds) => ((int)MathF.Ceiling(_seconds)).ToString(CultureInfo.InvariantCulture);
}
