/*
 * Builds the object trees of two framed popups for the repeat battle and registers them under
 * battle-effect paths. AddTo hands the resources one lambda per popup, which calls CountDown or
 * Summary with the captured registry. Both builders have two halves that must agree: the first
 * ties the window component's fields to paths, the second creates the objects at those paths under
 * the window. A child renamed in one half has to be renamed in the other.
 */
namespace Content;

/// <summary>The repeat battle's count-down over the result window and the summary of all its runs.</summary>
public static class RepeatBattleTemplates
{
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        // The same AssetName forms the path here and names the template in CountDown, so one
        // constant keeps the two in step.
        resources.AddTemplate(MapPaths.BattleEffect(RepeatBattleCountDownController.AssetName), () => CountDown(registry));
        resources.AddTemplate(MapPaths.BattleEffect(RepeatBattleResultController.AssetName), () => Summary(registry));
    }

    public static TemplateDocument CountDown(ComponentRegistry registry) =>
        ItemTemplates.FramedPopup<RepeatBattleCountDownWindow>(RepeatBattleCountDownController.AssetName, registry, 560f, 360f, r => r
            .ToComponent(x => x.m_NextBattleText, "window/next")
            .ToComponent(x => x.m_CountDownText, "window/count")
            .ToComponent(x => x.m_CancelAnnounce, "window/announce")
            .ToComponent(x => x.m_CancelButton, "window/cancel_button"),
        w =>
        {
            w.TextRow("next", UiLook.Text("", 28f, UiLook.Ink), 500f, 50f, 0f, 120f);
            w.TextRow("count", UiLook.Text("3", 88f, UiLook.Decide), 200f, 110f, 0f, 30f);
            w.TextRow("announce", UiLook.Text("", 22f, UiLook.Ink), 500f, 40f, 0f, -60f);
            w.Child("cancel_button", b => UiLook.TextButton(b, "やめる", UiLook.Cancel, 0f, -130f, 220f, 64f, backKey: true));
        });

    public static TemplateDocument Summary(ComponentRegistry registry)
    {
        (string Field, string Caption)[] rows =
        [
            ("quest_count", ""), ("act", "消費行動力"), ("exp", "獲得経験値"), ("mana", "獲得マナ"), ("gacha_point", "獲得ガチャポイント"),
            ("draft", "徴兵令"), ("gold", "金の宝箱"), ("silver", "銀の宝箱"), ("bronze", "銅の宝箱"),
        ];
        return ItemTemplates.FramedPopup<RepeatBattleResultWindow>(RepeatBattleResultController.AssetName, registry, 960f, 640f, r => r
            .ToComponent(x => x.m_QuestNameText, "window/quest_name")
            .ToComponent(x => x.m_QuestCountText, "window/quest_count/value")
            .ToComponent(x => x.m_ConsumeActPointText, "window/act/value")
            .ToComponent(x => x.m_ExpText, "window/exp/value")
            .ToComponent(x => x.m_ManaText, "window/mana/value")
            .ToComponent(x => x.m_GachaPointText, "window/gacha_point/value")
            .ToComponent(x => x.m_DraftItemCountText, "window/draft/value")
            .ToComponent(x => x.m_TreasureBoxGoldCountText, "window/gold/value")
            .ToComponent(x => x.m_TreasureBoxSilverCountText, "window/silver/value")
            .ToComponent(x => x.m_TreasureBoxBronzeCountText, "window/bronze/value")
            .ToComponent(x => x.m_ScrollContent, "window/items/content")
            .ToComponent(x => x.m_OkButton, "window/ok_button"),
        w =>
        {
            w.TextRow("title", UiLook.Text("周回結果", 34f, UiLook.Ink), 600f, 50f, 0f, 270f);
            w.TextRow("quest_name", UiLook.Text("", 26f, UiLook.Ink), 600f, 44f, 0f, 220f);
            for (var i = 0; i < rows.Length; i++)
            {
                // The field becomes the child's name, so it must match the middle part of a bound
                // path: "act" yields window/act/value.
                var (field, caption) = rows[i];
                // The first five rows form the left column and the other four the right one.
                // Moving the split means changing the 5 here and in the line below together.
                var x = i < 5 ? -230f : 230f;
                // Rows step down by 52, leaving 8 between boxes 44 high. Row 4 lands at 160 - 208
                // = -48, and row 5 starts the right column at 160 again.
                var y = 160f - 52f * (i < 5 ? i : i - 5);
                w.Child(field, row => row
                    .With<UiRect>(UiLook.Centered(420f, 44f, x, y))
                    .TextRow("caption", UiLook.Text(caption, 22f, UiLook.Ink, BoxAlignment.MiddleLeft), 260f, 44f, -70f, 0f)
                    .TextRow("value", UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.MiddleRight), 150f, 44f, 130f, 0f));
            }
            // The m_ScrollContent reference needs a "content" child under items, which DropList
            // has to supply, as nothing else here creates it.
            w.Child("items", v => BattleTemplates.DropList(v, "window/items", 880f, -150f));
            w.Child("ok_button", b => UiLook.TextButton(b, "OK", UiLook.Decide, 0f, -260f, 240f, 64f, backKey: true));
        });
    }
}
