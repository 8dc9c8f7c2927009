using System.Reflection;
using Engine;

namespace Game.Tests.Content;

/// <summary>
/// The back key closes a popup as its close or cancel does: every built-in popup (a window over its shade) with a
/// close, cancel or back button carries the back-key observer on one of them.
/// </summary>
public sealed class PopupBackKeyLintTests
{
    private static readonly string[] CloseWords = ["閉じる", "キャンセル", "戻る", "いいえ", "やめる", "×"];
    private static readonly string[] CloseNames = ["Close", "Cancel", "Back", "Cross"];

    [Fact]
    public void EveryPopupsCloseOrCancelAnswersTheBackKey()
    {
        var problems = new List<string>();
        var popups = 0;
        foreach (var (path, root) in BuiltInTemplates.Instantiated())
        {
            if (root.GetComponent<UIWindow>() is not { m_BackBgObject: not null } window)
                continue;
            popups++;
            var closers = CloseButtons(window, root).ToList();
            var observed = root.GetComponentsInChildren<BackKeyObserver>(includeInactive: true).Select(o => o.Owner).ToHashSet();
            if (closers.Count > 0 && !closers.Exists(c => observed.Contains(c.Owner)))
                problems.Add($"{path}: {string.Join(" or ", closers.Select(c => c.Owner.Name))} closes the popup, but the back key presses neither");
        }
        Assert.True(problems.Count == 0, $"{problems.Count} of {popups} popups:\n{string.Join("\n", problems)}");
    }

    // The buttons a window names its close, cancel or back, and those labelled so; a dialog with a cross closes by
    // it, its second button being the choice B.
    private static IEnumerable<ButtonEx> CloseButtons(UIWindow window, SceneObject root)
    {
        if (window is CommonDialogWindow { m_CrossButton: { } cross })
            return [cross];
        var named = window.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(ButtonEx) && Array.Exists(CloseNames, n => f.Name.Contains(n, StringComparison.Ordinal)))
            .Select(f => f.GetValue(window) as ButtonEx).OfType<ButtonEx>();
        var labelled = root.GetComponentsInChildren<ButtonEx>(includeInactive: true)
            .Where(b => b.Owner.GetComponentsInChildren<Label>(includeInactive: true).Any(l => CloseWords.Contains(l.Text)));
        return named.Concat(labelled).Distinct();
    }
}
