using System.Globalization;
using System.Numerics;

namespace Content;

/// <summary>The unit icon with its star row and awakening marks, and the rows on their own for other screens.</summary>
public static class UnitIconTemplates
{
    public const int StarSlots = 5;
    public const int MarkSlots = 4;

    public static readonly Color StarEmpty = new(0.3f, 0.28f, 0.32f);
    public static readonly Color StarFilled = new(1f, 0.82f, 0.2f);
    public static readonly Color MarkEmpty = new(0.25f, 0.25f, 0.35f, 0.8f);
    public static readonly Color MarkEarned = new(0.35f, 0.75f, 1f);
    public static readonly Color MarkBright = new(1f, 1f, 1f);
    private static readonly Color IconBack = new(0.2f, 0.2f, 0.24f);
    private static readonly Color LevelBand = new(0f, 0f, 0f, 0.6f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry) =>
        resources.AddTemplate(UIAssetPath.UnitIconPrefab, () => Icon(registry, UnitIcon.LongPressAction.UnitDetail));

    /// <summary>A unit icon on its own; <paramref name="longPress"/> says what its long press opens.</summary>
    public static TemplateDocument Icon(ComponentRegistry registry, UnitIcon.LongPressAction longPress) =>
        IconPart(Template.Create("unit_icon", registry).With<UiRect>(UiLook.Centered(128f, 128f)), "", longPress).Build();

    /// <summary>The parts of a unit icon on the object at <paramref name="path"/> (from the document root), 128 by 128.</summary>
    public static TSelf IconPart<TSelf>(ObjectBuilderBase<TSelf> o, string path, UnitIcon.LongPressAction longPress) where TSelf : ObjectBuilderBase<TSelf>
    {
        var at = path.Length == 0 ? "" : path + "/";
        return o
            .With<Image>(i => i.Color = IconBack)
            .With<ButtonEx>()
            .With<UnitIcon>(i => i.m_LongPressAction = longPress, r => r
                .ToComponent(x => x.m_UnitIconImage, at + "face")
                .ToComponent(x => x.m_PosFrameImageView, at + "frame")
                .ToComponent(x => x.m_UnitTypeImageView, at + "type")
                .ToComponent(x => x.m_LevelText, at + "level")
                .ToComponent(x => x.m_UnitRareStar, at + "stars")
                .ToComponent(x => x.m_RebirthView, at + "marks")
                .ToComponent(x => x.m_Button, path))
            .Child("face", c => c.Inactive().With<UiRect>(UiLook.Inside(12f)).With<Image>())
            .Child("frame", c => c.Inactive().With<UiRect>(UiLook.Fill).With<Image>())
            // The face's picture carries the unit's mark at its top left and its name on a plate along its bottom:
            // the type stands on the mark, the stars right of it, the awakening marks down the left under it and
            // the level at the right just above the plate, so that the name reads whole.
            .Child("type", c => c.Inactive().With<UiRect>(UiLook.Pinned(new Vector2(0f, 1f), 36f, 36f, 4f, -4f)).With<Image>(i => i.PreserveAspect = true))
            .Child("level", c => c.Inactive().With<UiRect>(UiLook.Pinned(Vector2.UnitX, 60f, 24f, -6f, 42f)).With<Image>(i => i.Color = LevelBand)
                .With<Label>(UiLook.OnButton("", 18f)))
            .Child("stars", c => StarRow(c.Inactive().With<UiRect>(UiLook.Pinned(Vector2.One, 84f, 18f, -4f, -6f)), at + "stars", 14f))
            .Child("marks", c => MarkView(c.Inactive().With<UiRect>(UiLook.Pinned(new Vector2(0f, 1f), 16f, 64f, 8f, -42f)), at + "marks"));
    }

    /// <summary>A row of five star slots on the object at <paramref name="path"/>.</summary>
    public static TSelf StarRow<TSelf>(ObjectBuilderBase<TSelf> o, string path, float size) where TSelf : ObjectBuilderBase<TSelf>
    {
        var at = path.Length == 0 ? "" : path + "/";
        o.With<UnitRareStarUIItem>(refs: r => r.ToComponents(x => x.m_RareStarList, [.. Enumerable.Range(0, StarSlots).Select(i => at + Slot("star", i))]));
        for (var i = 0; i < StarSlots; i++)
        {
            var star = at + Slot("star", i);
            var x = (i - (StarSlots - 1) / 2f) * (size + 2f);
            o.Child(Slot("star", i), s => s
                .With<UiRect>(UiLook.Centered(size, size, x))
                .With<Image>(im => im.Color = StarEmpty)
                .With<RareStar>(refs: r => r.ToComponent(c => c.m_Empty, star).ToComponent(c => c.m_Star, star + "/fill"))
                .Child("fill", f => f.With<UiRect>(UiLook.Inside(4f)).With<Image>(im => im.Color = StarFilled)));
        }
        return (TSelf)o;
    }

    /// <summary>A row of awakening marks (earned and highlighted forms) on the object at <paramref name="path"/>.</summary>
    public static TSelf RebirthRow<TSelf>(ObjectBuilderBase<TSelf> o, string path, float size, bool bright) where TSelf : ObjectBuilderBase<TSelf>
    {
        var at = path.Length == 0 ? "" : path + "/";
        var slots = Enumerable.Range(0, MarkSlots).Select(i => at + Slot("mark", i)).ToArray();
        if (bright)
            o.With<UnitRebirthIconBrightUIItem>(refs: r => r.ToComponents(x => x.m_RebirthIconList, slots));
        else
            o.With<UnitRebirthIconUIItem>(refs: r => r.ToComponents(x => x.m_RebirthIconList, slots));
        for (var i = 0; i < MarkSlots; i++)
        {
            var mark = slots[i];
            var x = (i - (MarkSlots - 1) / 2f) * (size + 4f);
            o.Child(Slot("mark", i), s => s
                .With<UiRect>(UiLook.Centered(size, size, x))
                .With<Image>(im => im.Color = MarkEmpty)
                .With<RebirthIcon>(refs: r => r.ToObject(c => c.m_Empty, mark).ToObject(c => c.m_Rebirth, mark + "/earned").ToObject(c => c.m_Bright, mark + "/bright"))
                .Child("earned", f => f.Inactive().With<UiRect>(UiLook.Inside(4f)).With<Image>(im => im.Color = MarkEarned))
                .Child("bright", f => f.Inactive().With<UiRect>(UiLook.Inside(10f)).With<Image>(im => im.Color = MarkBright)));
        }
        return (TSelf)o;
    }

    /// <summary>The icon's own column of awakening marks.</summary>
    private static TSelf MarkView<TSelf>(ObjectBuilderBase<TSelf> o, string path) where TSelf : ObjectBuilderBase<TSelf>
    {
        var items = Enumerable.Range(0, MarkSlots).Select(i => path + "/" + Slot("mark", i)).ToArray();
        o.With<UnitIconRebirthView>(refs: r => r.ToObjects(x => x.m_RebirthViewItems, items));
        for (var i = 0; i < MarkSlots; i++)
        {
            var y = 24f - i * 16f;
            o.Child(Slot("mark", i), m => m.Inactive().With<UiRect>(UiLook.Centered(14f, 14f, 0f, y)).With<Image>(im => im.Color = MarkEarned));
        }
        return (TSelf)o;
    }

    private static string Slot(string name, int i) => name + i.ToString(CultureInfo.InvariantCulture);
}
