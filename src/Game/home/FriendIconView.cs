namespace Game;

/// <summary>The friend button's mark: shown while a new follower waits.</summary>
public class FriendIconView : ExIconSettingBase
{
    public void Setup(bool _existsNewFollower) => exIcon?.SetActive(_existsNewFollower);
}
