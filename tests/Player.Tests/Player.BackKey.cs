using Engine;
using Game;

namespace Player.Tests;

// The back key on popups: the first time the player meets each kind of popup and is about to press its close or
// cancel, it presses the back key instead, as a person with a keyboard does, and checks that the popup closed.
// Popups the script leaves by another button are tried where the script can bring them back (EscapeOnce).
internal sealed partial class Player
{
    private static readonly string[] CloseWords = ["閉じる", "キャンセル", "戻る", "いいえ", "やめる", "×"];

    private readonly HashSet<string> _escapeTried = [];

    /// <summary>The popup in front, as the back key sees it.</summary>
    public static UIWindow? FrontPopup() => Game.Core.IsCreated ? Game.Core.main.backKeyManager?.FrontPopup() : null;

    /// <summary>A popup's kind: its window's template (a dialog's layout), once per run.</summary>
    public static string KindOf(UIWindow popup) => popup.Owner.Name;

    /// <summary>
    /// When the control is the close or cancel the back key presses on the popup in front, and the player has not
    /// tried the key on this kind yet: the back key instead of the press, and the popup checked closed.
    /// </summary>
    private async Task<bool> BackInsteadOf(SceneObject control)
    {
        // Through the tutorial the player presses where the guide points, and nowhere else.
        if (Game.Core.userDataManager is not { } user || user.IsTutorial() || user.IsTutorialAfterResistUserData())
            return false;
        if (FrontPopup() is not { } popup || Game.Core.main.backKeyManager!.TargetIn(popup) is not { } target
            || target.Owner != control || !Closes(control) || !_escapeTried.Add(KindOf(popup)))
            return false;
        await BackCloses(popup);
        return true;
    }

    /// <summary>
    /// The back key on the popup in front of the kind <paramref name="kind"/>, once a run: it must close, and
    /// <paramref name="reopen"/> brings it back for the script to go on.
    /// </summary>
    public async Task EscapeOnce(string what, Func<Task> reopen)
    {
        await Until(() => FrontPopup() is { } p && Settled(p), $"the {what} in front");
        var popup = FrontPopup()!;
        if (!_escapeTried.Add(KindOf(popup)))
            return;
        await BackCloses(popup);
        await reopen();
    }

    private async Task BackCloses(UIWindow popup)
    {
        var kind = KindOf(popup);
        await Back();
        try
        {
            await Until(() => Closed(popup), $"the back key to close the popup {kind}", 10);
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"The back key does not close the popup {kind}. {e.Message}", e);
        }
        journal.Mark("back key closed " + kind);
    }

    // A close or cancel by its words; a back key that goes on (a result's next) leaves its popup to the script.
    private static bool Closes(SceneObject control) =>
        control.GetComponentsInChildren<Label>().Any(l => CloseWords.Contains(l.Text));

    private static bool Closed(UIWindow popup) =>
        popup.IsDestroyed || !popup.Owner.ActiveInHierarchy || popup.IsClosed() || !UiGroup.Resolve(popup.Owner).Interactable;
}
