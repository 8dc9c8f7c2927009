namespace Game;

// Opening a window by its type on top of the window stack: the shared body of the windows' static Open.
public abstract partial class UIWindowController
{
    /// <summary>Creates the window of <paramref name="type"/> on top of the window stack and sets it up at once.</summary>
    public static T OpenWindow<T>(UIWindowType type, Action<T> setup) where T : UIWindowController
    {
        ArgumentNullException.ThrowIfNull(setup);
        var window = (T)Core.uiWindowManager.CreateWindowInstance(type);
        setup(window);
        return window;
    }
}
