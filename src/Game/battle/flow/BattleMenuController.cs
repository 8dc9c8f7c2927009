/*
 * Loads the battle menu window, listens to its two signals and reports the outcome through
 * uiResult. A give-up press creates a yes/no dialog, which UpdateIdle polls until it is answered.
 * Yes sets giveUp and ends the menu with Select; any other answer leaves the menu open. Closing or
 * the back key ends it with Back.
 */
using Engine;

namespace Game;

/// <summary>The battle menu: the fight pauses while it is open; give-up asks first, then ends the fight as a loss.</summary>
public class BattleMenuController : UISelectController<BattleMenuWindow>
{
    public const string AssetName = "battle_menu_window";
    public const string GiveupText = "ギブアップしますか?";

    private CommonDialogController? m_Dialog;

    public BattleMenuController(IBehaviour? _parent, SceneObject? _transform)
        : base(_parent, _transform, _snap: false, _pool: false, _overwriteTransform: null)
    {
    }

    /// <summary>The player confirmed the give-up.</summary>
    public bool giveUp { get; private set; }

    public override void OnInit()
    {
        window.localResoruce = true;
        window.LoadAsync(this, MapPaths.Battle(AssetName));
    }

    public override void OnLoadedWindow(BattleMenuWindow _window)
    {
        _window.Attach(this);
        _window.Open();
        _window.onPressGiveup.Add(OnPressGiveup);
        _window.onPressClose.Add(OnPressBackKey);
    }

    public override void OnPressBackKey()
    {
        // An open dialog blocks both the back key and the close button, so the menu cannot end
        // under an unanswered question.
        if (m_Dialog == null)
            uiResult = UIResult.Back;
    }

    public override void UpdateIdle(SubState sub)
    {
        if (m_Dialog is not { } dialog || !dialog.IsSelected())
            return;
        giveUp = dialog.uiResult == CommonDialogController.UIResult.Yes;
        dialog.Close();
        // Clearing the field lets back and give-up respond again after a No.
        m_Dialog = null;
        if (giveUp)
            uiResult = UIResult.Select;
    }

    public void OnPressGiveup()
    {
        if (m_Dialog != null || IsSelected())
            return;
        m_Dialog = (CommonDialogController)Core.uiWindowManager.CreateWindowInstance(UIWindowType.CommonDialogYesNo);
        m_Dialog.Setup(new CommonDialogWindowData { mainText = GiveupText });
    }
}
