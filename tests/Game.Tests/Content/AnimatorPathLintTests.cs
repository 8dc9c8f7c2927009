using Engine;

namespace Game.Tests.Content;

/// <summary>
/// Every animator of the built-in templates keys only objects below it: a window's open clip that scales a child
/// the template lacks does nothing on screen, and the animator logs a warning for it at every window the game opens.
/// </summary>
public sealed class AnimatorPathLintTests
{
    [Fact]
    public void EveryClipOfEveryBuiltInTemplateKeysOnlyObjectsBelowItsAnimator()
    {
        var problems = new List<string>();
        var animators = 0;
        foreach (var (path, root) in BuiltInTemplates.Instantiated())
        {
            foreach (var source in root.GetComponentsInChildren<AnimatorSource>(includeInactive: true))
            {
                if (source.m_ControllerPath.Length == 0)
                    continue;
                animators++;
                var controller = AnimatorController.FromJson(root.World.Resources.Load<DataAsset>(source.m_ControllerPath).Bytes);
                // The animator looks a keyed path up the same way when a state's clip first poses it.
                var missing = controller.States
                    .SelectMany(s => s.Clip?.Curves.Select(c => (Clip: s.Clip.Name, c.Path)) ?? [])
                    .Where(k => k.Path.Length > 0 && source.Owner.Find(k.Path) == null)
                    .Distinct();
                problems.AddRange(missing.Select(k => $"{path}: the animator on '{source.Owner.Name}', clip '{k.Clip}', keys '{k.Path}'"));
            }
        }
        Assert.True(problems.Count == 0, $"{problems.Count} keyed paths are not below their animator ({animators} animators):\n{string.Join("\n", problems)}");
        Assert.True(animators > 40, $"Only {animators} animators with a controller were found.");
    }
}
