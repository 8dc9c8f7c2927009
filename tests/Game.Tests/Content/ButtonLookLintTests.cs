using Engine;

namespace Game.Tests.Content;

/// <summary>
/// Every button of the built-in templates reads in both of its looks: enabled, the button sets each of its labels
/// white, so a label the template inks dark (a light row's name) turns white on its light fill the first time the
/// button is switched on; disabled, it greys its labels and fills alike. Each label is white in the template and
/// wears a dark outline that reads against that grey.
/// </summary>
public sealed class ButtonLookLintTests
{
    // The disabled look: every image and label of the button grey.
    private static readonly Color DisabledGrey = new(0.5f, 0.5f, 0.5f);

    [Fact]
    public void EveryButtonLabelIsWhiteAndOutlinedDark()
    {
        var problems = new List<string>();
        var labels = 0;
        foreach (var (path, root) in BuiltInTemplates.Instantiated())
        {
            foreach (var button in root.GetComponentsInChildren<ButtonEx>(includeInactive: true))
            {
                foreach (var label in button.Owner.GetComponentsInChildren<Label>(includeInactive: true))
                {
                    labels++;
                    var name = $"{path}: {PathOf(label.Owner, root)}";
                    if (label.Color.R < 0.99f || label.Color.G < 0.99f || label.Color.B < 0.99f)
                        problems.Add($"{name}: inked {label.Color.ToHex()}, not white");
                    else if (!(label.OutlineWidth >= 1f && Player.Tests.Contrast.Ratio(DisabledGrey, label.OutlineColor) >= Player.Tests.Contrast.Minimum))
                        problems.Add($"{name}: no dark outline (disabled, it would be grey on grey)");
                }
            }
        }
        Assert.True(problems.Count == 0, $"{problems.Count} of {labels} button labels:\n{string.Join("\n", problems)}");
        Assert.True(labels > 100, $"Only {labels} button labels were found.");
    }

    private static string PathOf(SceneObject obj, SceneObject root) =>
        obj == root || obj.Parent == null ? obj.Name : PathOf(obj.Parent, root) + "/" + obj.Name;
}
