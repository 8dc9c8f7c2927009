namespace Game;

/// <summary>Template and atlas paths of the UI.</summary>
public static partial class UIAssetPath
{
    public const string DialogRoot = "UI/CommonDialog/Prefabs/";
    public const string ErrorDialogRoot = "UI/ErrorDialog/Prefabs/";
    public const string HomePrefabsPath = "UI/Home/Prefabs/{0}";

    public static readonly string DialogWindowOk = DialogRoot + "common_dialog_ok_win";
    public static readonly string DialogWindowBigOk = DialogRoot + "common_dialog_big_ok_win";
    public static readonly string DialogWindowYesNo = DialogRoot + "common_dialog_yes_no_win";
    public static readonly string DialogWindowLongText = DialogRoot + "common_dialog_longtext_ok_win";
    public static readonly string DialogWindowDecideOrCancel = DialogRoot + "common_dialog_decide_cross_win";
    public static readonly string DialogWindowAOrBOrCancel = DialogRoot + "common_dialog_a_b_cross_win";
    public static readonly string DialogWindowBigAOrBOrCancel = DialogRoot + "common_dialog_big_a_b_cross_win";
    public static readonly string DialogWindowTitle = DialogRoot + "simple_description_win";
    public static readonly string DialogWindowTitleLongText = DialogRoot + "common_dialog_longtext_title_ok_win";
    public static readonly string DialogWindowBigDecideOrCancel = DialogRoot + "common_dialog_big_decide_cross_win";
}
