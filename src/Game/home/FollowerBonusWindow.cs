using System.Globalization;
using Engine;

namespace Game;

/// <summary>The follower bonus: how many follow the player and the points it brought; a tap after two seconds closes it.</summary>
public class FollowerBonusWindow : UIWindow
{
    public Label? m_FollowNumText;
    public Label? m_PointText;
    public ButtonEx? m_TapArea;

    private float _shownFor;

    public OnPressClose onPressClose { get; } = new();

    public void Setup(IBehaviour _parent, IFollowerBonusData _data)
    {
        Attach(_parent);
        if (m_FollowNumText != null)
            m_FollowNumText.Text = string.Format(CultureInfo.InvariantCulture, "フォロワー {0}人", _data.followCount);
        if (m_PointText != null)
            m_PointText.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", _data.followPoint);
        Open();
    }

    public override void OnUIUpdate(SubState subState)
    {
        _shownFor += deltaTime;
        if (_shownFor > 2f && World.Input.BackPressed)
            onPressClose.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AddEvent(onPressClose);
        m_TapArea?.OnPress.Bind(() =>
        {
            if (_shownFor > 2f)
                onPressClose.Invoke();
        });
    }
}
