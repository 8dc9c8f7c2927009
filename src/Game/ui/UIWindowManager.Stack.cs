using Engine;

namespace Game;

// The window stack: controllers by type, the front (error) controller, closing everything.
public partial class UIWindowManager
{
    private readonly List<UIWindowController> _stack = [];
    private UIWindowController? _front;

    /// <summary>Creates the controller of the type on top of the stack; the window below is deactivated.</summary>
    public UIWindowController CreateWindowInstance(UIWindowType windowType)
    {
        var controller = CreateInstance(this, windowType, null);
        if (_stack.Count > 0)
            _stack[^1].ChangeActiveWindow(false);
        _stack.Add(controller);
        controller.ChangeActiveWindow(_front == null);
        controller.onCloseEvent += RemoveWindowController;
        return controller;
    }

    /// <summary>Creates the controller in front of every other window; the last stacked window is deactivated.</summary>
    public UIWindowController CreateFrontWindowInstance(UIWindowType windowType)
    {
        var controller = CreateInstance(this, windowType, null);
        if (_stack.Count > 0)
            _stack[^1].ChangeActiveWindow(false);
        _front = controller;
        controller.ChangeActiveWindow(true);
        controller.onCloseEvent += RemoveFrontWindowController;
        return controller;
    }

    public void CloseAll()
    {
        foreach (var c in _stack.ToArray())
            c.Close();
        _front?.Close();
    }

    /// <summary>True when no controller is held or every one was killed.</summary>
    public bool IsCloseAll()
    {
        foreach (var c in _stack)
        {
            if (!c.IsKilled())
                return false;
        }
        return _front == null || _front.IsKilled();
    }

    /// <summary>Builds the controller listed for the type; a type without one throws.</summary>
    public static UIWindowController CreateInstance(IBehaviour parent, UIWindowType windowType, SceneObject? transform)
    {
        return windowType switch
        {
            UIWindowType.CommonDialogOk => Dialog(UIAssetPath.DialogWindowOk, false),
            UIWindowType.CommonDialogBigOk => Dialog(UIAssetPath.DialogWindowBigOk, false),
            UIWindowType.CommonDialogYesNo => Dialog(UIAssetPath.DialogWindowYesNo, false),
            UIWindowType.CommonDialogLongText => Dialog(UIAssetPath.DialogWindowLongText, false),
            UIWindowType.CommonDialogDesideCancel => Dialog(UIAssetPath.DialogWindowDecideOrCancel, false),
            UIWindowType.CommonDialogTitle => Dialog(UIAssetPath.DialogWindowTitle, false),
            UIWindowType.CommonDialogTitleLongText => Dialog(UIAssetPath.DialogWindowTitleLongText, false),
            UIWindowType.CommonDialogBigDesideCancel => Dialog(UIAssetPath.DialogWindowBigDecideOrCancel, false),
            UIWindowType.CommonDialogABCross => Dialog(UIAssetPath.DialogWindowAOrBOrCancel, false),
            UIWindowType.CommonDialogBigABCross => Dialog(UIAssetPath.DialogWindowBigAOrBOrCancel, false),
            UIWindowType.ErrorDialogOk => Dialog(UIAssetPath.DialogWindowOk, true),
            UIWindowType.LogScreen => new LogScreenController(parent, transform),
            _ => throw new ArgumentException("定義されていないUIタイプ UIWindowTypeに値を追加してください", nameof(windowType)),
        };

        CommonDialogController Dialog(string path, bool error) => new(path, parent, transform, error);
    }

    private void RemoveWindowController(UIWindowController controller)
    {
        var index = _stack.IndexOf(controller);
        if (index < 0)
            return;
        _stack.RemoveAt(index);
        if (index == _stack.Count && _stack.Count > 0 && _front == null)
            _stack[^1].ChangeActiveWindow(true);
    }

    private void RemoveFrontWindowController(UIWindowController controller)
    {
        if (_front != controller)
            return;
        _front = null;
        if (_stack.Count > 0)
            _stack[^1].ChangeActiveWindow(true);
    }
}
