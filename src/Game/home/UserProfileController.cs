using Engine;

namespace Game;

/// <summary>
/// The profile: a new name is checked against the name limit (UTF-16 code units) and for emptiness
/// before it is sent; a refused change shows the profile error and puts the stored text back.
/// </summary>
public class UserProfileController : UISelectController<UserProfileWindow>
{
    public const string ChangeNamePath = "app/home/profile/change_name";
    public const string ChangeCommentPath = "app/home/profile/change_comment";

    private CommonDialogController? m_Dialog;
    private bool m_Busy;

    public UserProfileController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public CommonDialogController? errorDialog => m_Dialog;

    public void Setup()
    {
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.UserProfile);
    }

    public override void OnLoadedWindow(UserProfileWindow _window)
    {
        _window.onChangeName.Add(ChangeName);
        _window.onChangeComment.Add(ChangeComment);
        _window.onPressClose.Add(OnPressBackKey);
        _window.Setup(this, Core.userDataManager.userData);
    }

    public override void UpdateIdle(SubState sub)
    {
        if (m_Dialog?.IsSelected() != true)
            return;
        m_Dialog.Close();
        m_Dialog = null;
    }

    private void ChangeName()
    {
        var name = windowEntity?.m_NameInput?.Text ?? "";
        var limit = Core.dataManager.GetGamePreferenceValue(PreferenceKey.PROFILE_NAME_LIMIT);
        if (name.Length > limit)
            Refuse("文字数オーバーです");
        else if (name.Length == 0)
            Refuse("名前を入力してください");
        else
            Send(ChangeNamePath, new HomeProfileChangeName { changeName = name }, () => new UserNameChangeCommand(name).Exec());
    }

    private void ChangeComment()
    {
        var comment = windowEntity?.m_CommentInput?.Text ?? "";
        Send(ChangeCommentPath, new HomeProfileChangeComment { changeComment = comment }, () => new UserCommentChangeCommand(comment).Exec());
    }

    private void Send(string path, object record, Action applied)
    {
        if (m_Busy || m_Dialog != null)
            return;
        m_Busy = true;
        var parameter = new Parameter(record);
        parameter.SetCallbackResult(ResponseStatus.SUCCESS, (_, _) =>
        {
            m_Busy = false;
            applied();
        });
        parameter.SetCallbackResult(ResponseStatus.ERROR_CHANGE_PROFILE, (_, _) =>
        {
            m_Busy = false;
            Refuse(MiscText.GetText(UserProfileTextType.ChangeProfileError));
        });
        Core.httpManager.WWW(Core.httpManager.HostUrl + path, parameter, true, true);
    }

    private void Refuse(string text)
    {
        windowEntity?.Revert(Core.userDataManager.userData);
        m_Dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogOk);
        m_Dialog.Setup(new CommonDialogWindowData { mainText = text });
    }
}
