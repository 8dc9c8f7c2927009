using System.Globalization;

namespace Game;

/// <summary>
/// The follower bonus: the follow count and the points the server reports. It takes no input for two
/// seconds (counted in fixed steps, so as many frames on every machine); then a tap anywhere or the back key closes it.
/// </summary>
public class FollowerBonusWindow : UIWindow
{
    public Label? m_FollowCountText;
    public Label? m_FollowPointText;

    private OnPressClose? m_OnPressClose;
    private float counter;
    private readonly float max = 2f;

    /// <summary>Raised once the window has closed.</summary>
    public OnPressClose onPressClose => ListedEvent(ref m_OnPressClose);

    public void Setup(IBehaviour _parent, IFollowerBonusData _data)
    {
        ArgumentNullException.ThrowIfNull(_data);
        Attach(_parent);
        Open();
        m_FollowCountText.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(HomeTextType.FollowCount), _data.followCount));
        m_FollowPointText.SetText(string.Format(CultureInfo.InvariantCulture, MiscText.GetText(HomeTextType.FollowPoint), _data.followPoint));
    }

    public override void OnUIUpdate(SubState subState)
    {
        var input = World.Input;
        switch (subState.GetState())
        {
            case 0:
                counter += 1f / Math.Max(World.Time.TargetFrameRate, 1);
                if (counter > max)
                {
                    subState.SetState(1, true);
                    input.Reset();
                    counter = 0f;
                }
                break;
            case 1:
                if (input.PointerDown || input.BackPressed)
                {
                    Close();
                    subState.SetState(2, true);
                }
                break;
        }
    }

    public override void OnClosed() => m_OnPressClose?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        _ = onPressClose;
    }
}
