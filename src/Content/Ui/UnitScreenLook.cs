using System.Globalization;

namespace Content;

/// <summary>The dark look the unit screens share: the unit list, a unit's detail and gems, and their popups and headers.</summary>
internal static class UnitScreenLook
{
    /// <summary>The screen behind the panels.</summary>
    public static readonly Color Back = new(0.14f, 0.16f, 0.22f);

    /// <summary>The bars across the top of a screen or popup.</summary>
    public static readonly Color Bar = new(0.1f, 0.12f, 0.18f, 0.95f);

    /// <summary>Behind a grid of icons.</summary>
    public static readonly Color Grid = new(0.2f, 0.22f, 0.3f);

    /// <summary>A tab that is not chosen.</summary>
    public static readonly Color TabOff = new(0.32f, 0.36f, 0.46f);

    /// <summary>The light of a chosen tab.</summary>
    public static readonly Color TabOn = UiLook.Decide;

    /// <summary>The light panel of a tab's page.</summary>
    public static readonly Color Sub = new(0.95f, 0.93f, 0.87f);

    /// <summary>Behind a unit's illustration.</summary>
    public static readonly Color IllustBack = new(0.22f, 0.25f, 0.34f);

    /// <summary>A unit's illustration in <paramref name="rect"/>: its backdrop, and over it the picture "image" kept to its aspect, <paramref name="shrink"/> narrower and lower.</summary>
    public static ObjectBuilder Illust(ObjectBuilder i, Action<UiRect> rect, float shrink) => i
        .With<UiRect>(rect)
        .With<Image>(im => im.Color = IllustBack)
        .Child("image", c => c.With<UiRect>(UiLook.Inside(shrink)).With<Image>(im => im.PreserveAspect = true));

    /// <summary>What a unit screen's header counts at its right: the mana, the rebirth seals and the drafts, each a caption and its number ("mana", "seals", "drafts").</summary>
    public static void Stock(ObjectBuilder bar)
    {
        Count(bar, "mana", "マナ", 120f);
        Count(bar, "seals", "転生の証", 330f);
        Count(bar, "drafts", "徴兵書", 520f);
    }

    private static void Count(ObjectBuilder b, string name, string label, float x)
    {
        b.Child(name + "_label", c => c.With<UiRect>(UiLook.Centered(110f, 30f, x - 60f, 0f)).With<Label>(UiLook.OnButton(label, 18f, BoxAlignment.MiddleRight)));
        b.Child(name, c => c.With<UiRect>(UiLook.Centered(100f, 40f, x + 50f, 0f)).With<Label>(UiLook.OnButton("0", 24f, BoxAlignment.MiddleLeft)));
    }

    /// <summary>
    /// A row of tabs of one toggle group, the row itself at <paramref name="group"/> in <paramref name="rect"/>: tab i,
    /// named <paramref name="prefix"/> and i, is a box <paramref name="width"/> × <paramref name="height"/> centred
    /// <paramref name="first"/> + <paramref name="step"/> × i along the row with its label in <paramref name="size"/>,
    /// lit while on, and the first is on. <paramref name="more"/> adds what a tab carries besides (given its path and i).
    /// </summary>
    public static void TabRow(ObjectBuilder t, string group, Action<UiRect> rect, string prefix, IReadOnlyList<string> labels, float size,
        float width, float height, float first, float step, Action<ObjectBuilder, string, int>? more = null)
    {
        t.With<UiRect>(rect).With<ToggleGroup>();
        for (var i = 0; i < labels.Count; i++)
        {
            var (index, name, x) = (i, prefix + i.ToString(CultureInfo.InvariantCulture), first + step * i);
            var at = group + "/" + name;
            t.Child(name, b =>
            {
                UiLook.LitTab(b, at, labels[index], size, UiLook.Centered(width, height, x, 0f), TabOff, TabOn, group, on: index == 0);
                more?.Invoke(b, at, index);
            });
        }
    }
}
