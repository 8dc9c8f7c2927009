using Content.Art;
using Content.Story;
using Engine;

namespace Game.Tests.Story;

/// <summary>
/// The story windows' words read on the boxes they are written in: every label against the nearest box drawn under it
/// (seen over a black or a white backdrop, whichever is worse) has WCAG contrast 4.5:1.
/// </summary>
public sealed class StoryWindowInkTests
{
    public static TheoryData<string> Windows() => ["drama talk", "text story", "text story log", "text story log line"];

    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryLabelReadsOnItsBox(string window)
    {
        var world = new World();
        GameComponents.RegisterAll(world.Templates.Registry);
        var registry = world.Templates.Registry;
        var document = window switch
        {
            "drama talk" => DramaTemplates.TalkWindow(registry, "dstory_window"),
            "text story" => TextStoryTemplates.Window(registry),
            "text story log" => TextStoryTemplates.LogWindow(registry),
            _ => TextStoryTemplates.LogItem(registry),
        };
        var root = world.Templates.Instantiate(document);
        var labels = root.GetComponentsInChildren<Label>(includeInactive: true);
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            var box = Box(label.Owner);
            if (box == null)
                continue;
            var worst = new[] { Color.Black, Color.White }.Min(under => ArtPalette.Contrast(ArtPalette.Sk(label.Color), ArtPalette.Sk(Over(box.Value, under))));
            Assert.True(worst >= 4.5, $"{window}: '{label.Owner.Name}' in {label.Color} on {box} has contrast {worst:0.00}:1");
        }
    }

    // The nearest image drawn under the label that shows (a clear tap area is no box).
    private static Color? Box(SceneObject? obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o.GetComponent<Image>() is { } image && image.Color.A > 0.05f)
                return image.Color;
        }
        return null;
    }

    private static Color Over(Color top, Color under) => new(
        top.R * top.A + under.R * (1f - top.A), top.G * top.A + under.G * (1f - top.A), top.B * top.A + under.B * (1f - top.A));
}
