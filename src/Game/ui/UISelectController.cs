using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>A one-window controller whose creator polls <see cref="IsSelected"/> and reads the result.</summary>
public abstract class UISelectController<T> : UIOneWindowController<T> where T : UIWindow
{
    public enum UIResult
    {
        Continue = 0,
        Select = 1,
        Back = 2,
    }

    protected UISelectController(IBehaviour? _parent, SceneObject? _transform, bool _snap, bool _pool, SceneObject? _overwriteTransform)
        : base(_parent, _transform, _snap, _pool, _overwriteTransform)
    {
    }

    public UIResult uiResult { get; set; }

    public bool IsSelected() => uiResult != UIResult.Continue;

    public virtual void OnPressBackKey() => uiResult = UIResult.Back;

    public bool IsBack() => uiResult == UIResult.Back;

    /// <summary>True once the screen in <paramref name="slot"/> was left by its back key, which closes it and empties the slot.</summary>
    public static bool TakeBack<TScreen>(ref TScreen? slot) where TScreen : UISelectController<T> =>
        slot?.IsBack() == true && TakeSelected(ref slot);

    /// <summary>True once the screen in <paramref name="slot"/> has its answer, which closes it and empties the slot.</summary>
    public static bool TakeSelected<TScreen>(ref TScreen? slot) where TScreen : UISelectController<T> => TakeSelected(ref slot, out _);

    /// <summary>
    /// As <see cref="TakeSelected{TScreen}(ref TScreen)"/>, handing the closed screen to <paramref name="taken"/> so that
    /// its answer can be read: closing leaves the answer as it was.
    /// </summary>
    public static bool TakeSelected<TScreen>(ref TScreen? slot, [NotNullWhen(true)] out TScreen? taken) where TScreen : UISelectController<T>
    {
        taken = null;
        if (slot?.IsSelected() != true)
            return false;
        taken = slot;
        slot.Close();
        slot = null;
        return true;
    }
}
