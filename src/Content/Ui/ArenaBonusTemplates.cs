/*
 * Builds the arena bonus popup and, as a separate template, the reward item meant for its row. The
 * popup's "rewards" node is created empty and bound as m_ItemParent, so items have to be added to
 * it at run time.
 */
namespace Content;

/// <summary>The arena bonus shown at home: rank and points reached over a row of the rewards earned.</summary>
public static class ArenaBonusTemplates
{
    /// <summary>
    /// Sets the row's width and does not cap the number of rewards.
    /// </summary>
    private const int RowSlots = 5;

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(UIAssetPath.ArenaBonus, () => Window(registry));
        resources.AddTemplate(ArenaBonusController.ItemPath, () => Reward(registry));
    }

    public static TemplateDocument Window(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<ArenaBonusWindow>("arena_result", registry, 760f, 440f, r => r
            .ToComponent(x => x.m_RankText, "window/rank/value")
            .ToComponent(x => x.m_PointText, "window/point/value")
            .ToObject(x => x.m_ItemParent, "window/rewards"),
        w =>
        {
            w.TextRow("heading", UiLook.Text("闘技場ボーナス", 34f, UiLook.Ink), 680f, 56f, 0f, 170f);
            Figure(w, "rank", "最終順位", -180f);
            Figure(w, "point", "最終ポイント", 180f);
            // The width is 120 * 5 = 600. Five rewards of 108 with four gaps of 12 take 588 and
            // fit; a sixth would need 708 and spill over both sides.
            w.Child("rewards", r => r.With<UiRect>(UiLook.Centered(120f * RowSlots, 120f, 0f, -80f))
                .With<LinearLayout>(l => { l.Axis = LayoutAxis.Horizontal; l.Spacing = 12f; l.ChildAlignment = BoxAlignment.MiddleCenter; }));
            w.TextRow("hint", UiLook.Text("タップで閉じる", 20f, UiLook.PanelEdge), 680f, 30f, 0f, -185f);
        });

    /// <summary>
    /// Makes a caption over an empty value; Window binds the value as name + "/value". At -180 and
    /// 180 the 300-wide figures stand 60 apart.
    /// </summary>
    private static void Figure(ObjectBuilder w, string name, string caption, float x) => w.Child(name, f => f
        .With<UiRect>(UiLook.Centered(300f, 110f, x, 60f))
        .TextRow("caption", UiLook.Text(caption, 22f, UiLook.PanelEdge), 300f, 36f, 0f, 30f)
        .TextRow("value", UiLook.Text("", 44f, UiLook.Decide), 300f, 60f, 0f, -20f));

    /// <summary>One reward: a unit icon or an item icon, whichever it is.</summary>
    public static TemplateDocument Reward(ComponentRegistry registry) =>
        Template.Create("arena_result_item", registry)
            .With<UiRect>(UiLook.Centered(108f, 108f))
            .With<ArenaBonusItem>(refs: r => r.ToComponent(x => x.m_UnitIcon, "unit").ToComponent(x => x.m_ItemIcon, "item"))
            .RewardIcon("", UiLook.Fill)
            .Build();
}
