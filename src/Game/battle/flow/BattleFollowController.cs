/*
 * Asks whether to follow the supporter handed to Setup, in a window that OnInit starts loading.
 * Once it has loaded, OnLoadedWindow fills in the name and question and connects the two buttons'
 * signals. A follow press posts the member id, and the answer's status picks the text that Message
 * shows. Setup has to run before the window finishes loading, because the name is read only there.
 */
using Engine;

namespace Game;

/// <summary>The follow window: following sends the request once; closing goes on either way.</summary>
public class BattleFollowController : UISelectController<BattleFollowWindow>
{
    public const string AssetName = "battle_follow_window";
    public const string FollowedText = "フォローしました!";

    private SupporterSelectData? m_Data;
    private bool m_Sent;

    public BattleFollowController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    public void Setup(SupporterSelectData _data) => m_Data = _data;

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, MapPaths.Battle(AssetName));
    }

    public override void OnLoadedWindow(BattleFollowWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        if (_window.m_UserNameText != null)
            _window.m_UserNameText.Text = m_Data?.friendUserData?.userName ?? "";
        if (_window.m_MessageText != null)
            _window.m_MessageText.Text = "このサポーターをフォローしますか？";
        _window.onPressFollow.Add(OnPressFollow);
        _window.onPressClose.Add(OnPressBackKey);
    }

    public override void OnPressBackKey() => uiResult = UIResult.Select;

    public void OnPressFollow()
    {
        if (m_Sent || m_Data?.friendUserData is not { } friend)
            return;
        // Set before the request goes out and never cleared, so a second press while the answer is
        // pending returns early.
        m_Sent = true;
        var parameter = new Parameter(new BattleConnection.Request.Follow { supportMemberId = friend.tMemberId });
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) => Message(FollowedText));
        parameter.SetCallbackResult(ResponseStatus.ERROR_FOLLOW_ALREADY, (_, _) => Message("すでにフォローしています"));
        parameter.SetCallbackResult(ResponseStatus.ERROR_FOLLOW_LIMIT_OVER, (_, _) => Message("フォロー数が上限です"));
        Core.httpManager.WWW(BattleConnection.Uri.FollowRequest, parameter, true, true);
    }

    private void Message(string _text)
    {
        // The window is looked up when the answer arrives, not at the press, so each access allows
        // for null.
        if (windowEntity?.m_MessageText is { } text)
            text.Text = _text;
        windowEntity?.m_FollowButton?.SetEnable(false);
    }
}
