namespace Engine.Desktop;

// The window opened and drawing while the game is still being built into the world on a worker: until then the
// host leaves the world alone (no ticks, no draw list, no focus notices) and shows black.
public sealed partial class DesktopHost
{
    private Task? _hold;
    private bool? _focusWhileHeld;

    /// <summary>
    /// Leaves the world alone until <paramref name="building"/> ends: another thread is building the game into it.
    /// If it fails, its exception comes out of <see cref="Microsoft.Xna.Framework.Game.Run()"/>.
    /// </summary>
    public void HoldUntil(Task building) => _hold = building;

    /// <summary>
    /// True while the world is held; once the building has ended, releases it (or raises its failure). A building
    /// that ended before the first frame still holds that frame: it goes on screen black at once, where the game's
    /// own first frame would wait for its renderer to be made.
    /// </summary>
    private bool IsHeld()
    {
        if (_hold == null)
            return false;
        if (!_hold.IsCompleted || !_firstFrameDrawn)
            return true;
        Release();
        return false;
    }

    private void Release()
    {
        var ended = _hold!;
        _hold = null;
        ended.GetAwaiter().GetResult();
        if (_focusWhileHeld is { } focused)
            World.NotifyFocus(focused);
        _focusWhileHeld = null;
    }

    private void NotifyFocus(bool focused)
    {
        if (IsHeld())
            _focusWhileHeld = focused;
        else
            World.NotifyFocus(focused);
    }

    /// <summary>Waits for the building before the world hears of the window closing.</summary>
    private void WaitForHold()
    {
        if (_hold is not { } building)
            return;
        ((IAsyncResult)building).AsyncWaitHandle.WaitOne();
        Release();
    }
}
