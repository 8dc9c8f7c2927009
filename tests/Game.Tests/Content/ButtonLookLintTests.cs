using Content;
using Engine;

namespace Game.Tests.Content;

/// <summary>
/// Every button of the built-in templates reads as it shows once it is enabled: the button sets each of its labels
/// white, so a label the template inks dark (a light row's name) turns white on its light fill the first time the
/// button is switched on. Each label is white in the template, over a fill that carries white at 4.5:1 or with a
/// dark outline of its own.
/// </summary>
public sealed class ButtonLookLintTests
{
    [Fact]
    public void EveryButtonLabelIsWhiteOnAFillThatCarriesWhite()
    {
        var world = new World();
        var resources = GameContent.PrepareBuiltIn(world);
        world.Resources.Source = resources;
        world.Templates.AssetLocator = new TemplateAssetLocator(world);
        var problems = new List<string>();
        var labels = 0;
        foreach (var path in resources.Paths)
        {
            if (!resources.TryGet(path, out var data) || data.Kind != TemplateDocument.AssetKind)
                continue;
            var root = world.Templates.Instantiate(TemplateDocument.FromJson(data.Bytes.Span), active: false);
            foreach (var button in root.GetComponentsInChildren<ButtonEx>(includeInactive: true))
            {
                foreach (var label in button.Owner.GetComponentsInChildren<Label>(includeInactive: true))
                {
                    labels++;
                    var name = $"{path}: {PathOf(label.Owner, root)}";
                    if (label.Color.R < 0.99f || label.Color.G < 0.99f || label.Color.B < 0.99f)
                        problems.Add($"{name}: inked {label.Color.ToHex()}, not white");
                    else if (Fill(label.Owner, button.Owner) is { } fill && Player.Tests.Contrast.Ratio(Color.White, fill) < Player.Tests.Contrast.Minimum && !(label.OutlineWidth >= 1f && label.OutlineColor.A >= 0.5f))
                        problems.Add($"{name}: white on {fill.ToHex()} ({Player.Tests.Contrast.Ratio(Color.White, fill):0.0}:1) without an outline");
                }
            }
            world.Destroy(root);
        }
        Assert.True(problems.Count == 0, $"{problems.Count} of {labels} button labels:\n{string.Join("\n", problems)}");
        Assert.True(labels > 100, $"Only {labels} button labels were found.");
    }

    // The flat colour under a label: its nearest image without a picture, up to the button.
    private static Color? Fill(SceneObject label, SceneObject button)
    {
        for (var o = label; o != null; o = o.Parent)
        {
            if (o.GetComponent<Image>() is { Sprite: null } image && image.Color.A >= 0.9f)
                return image.Color;
            if (o == button)
                break;
        }
        return null;
    }

    private static string PathOf(SceneObject obj, SceneObject root) =>
        obj == root || obj.Parent == null ? obj.Name : PathOf(obj.Parent, root) + "/" + obj.Name;
}
