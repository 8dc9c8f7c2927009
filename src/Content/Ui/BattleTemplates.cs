using System.Numerics;
using Engine;
using Game;

namespace Content;

/// <summary>The battle's HUD, menu, result, follow, reward and defeat windows.</summary>
public static class BattleTemplates
{
    private const int UnitRows = 6;
    private static readonly Color Bar = new(0.12f, 0.1f, 0.14f, 0.85f);
    private static readonly Color GaugeBack = new(0.1f, 0.1f, 0.12f);
    private static readonly Color GaugeFill = new(0.35f, 0.7f, 0.95f);

    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(MapPaths.Battle(BattleWindowController.AssetName), () => Hud(registry));
        // The first battle's screen is the same view with nothing bound.
        resources.AddTemplate(MapPaths.Battle(TutorialBattleWindowController.TutorialAssetName), () => Hud(registry));
        resources.AddTemplate(MapPaths.Battle(BattleMenuController.AssetName), () => Menu(registry));
        resources.AddTemplate(MapPaths.BattleEffect(BattleResultController.AssetName), () => Result(registry));
        resources.AddTemplate(MapPaths.Battle(BattleFollowController.AssetName), () => Follow(registry));
        resources.AddTemplate(MapPaths.Battle(BattleRewardController.AssetName), () => Reward(registry));
        resources.AddTemplate(MapPaths.BattleEffect(BattleLoseController.AssetName), () => Lose(registry));
    }

    /// <summary>The field drawn in code, the top bar (quest, wave, enemies, drops, speed, menu), the units' rows and the wave announcement.</summary>
    public static TemplateDocument Hud(ComponentRegistry registry)
    {
        var units = Enumerable.Range(0, UnitRows).Select(i => $"window/units/unit_{i}").ToArray();
        var root = ItemTemplates.WindowRoot<BattleWindow>("battle_window", registry, r => r
            .ToComponent(x => x.m_QuestNameText, "window/bar/quest_name")
            .ToComponent(x => x.m_WaveText, "window/bar/wave")
            .ToComponent(x => x.m_EnemyCountText, "window/bar/enemy_count")
            .ToComponent(x => x.m_DropText, "window/bar/drops")
            .ToComponent(x => x.m_SpeedText, "window/bar/speed_button/label")
            .ToComponent(x => x.m_SpeedButton, "window/bar/speed_button")
            .ToComponent(x => x.m_MenuButton, "window/bar/menu_button")
            .ToComponents(x => x.m_UnitTexts, units)
            .ToObject(x => x.m_WaveIntroObj, "window/wave_intro")
            .ToComponent(x => x.m_WaveIntroText, "window/wave_intro/label"));
        root.Child("window", w =>
        {
            // The field's cameras show the fight; the HUD only lays its bars over it.
            w.With<UiRect>(UiLook.Fill);
            w.Child("bar", b =>
            {
                b.With<UiRect>(UiLook.Centered(1280f, 80f, 0f, 320f)).With<Image>(i => i.Color = Bar);
                b.Child("quest_name", t => t.With<UiRect>(UiLook.Centered(420f, 60f, -400f, 0f)).With<Label>(UiLook.Text("", 26f, UiLook.ButtonInk, BoxAlignment.MiddleLeft)));
                b.Child("wave", t => t.With<UiRect>(UiLook.Centered(180f, 60f, -80f, 0f)).With<Label>(UiLook.Text("", 28f, UiLook.ButtonInk)));
                b.Child("enemy_count", t => t.With<UiRect>(UiLook.Centered(180f, 60f, 100f, 0f)).With<Label>(UiLook.Text("", 24f, UiLook.ButtonInk)));
                b.Child("drops", t => t.With<UiRect>(UiLook.Centered(240f, 60f, 300f, 0f)).With<Label>(UiLook.Text("", 22f, UiLook.ButtonInk)));
                b.Child("speed_button", c => UiLook.TextButton(c, "x1", UiLook.Cancel, 480f, 0f, 100f, 60f));
                b.Child("menu_button", c =>
                {
                    UiLook.TextButton(c, "メニュー", UiLook.Decide, 590f, 0f, 100f, 60f);
                    c.With<BackKeyObserver>();
                });
            });
            w.Child("units", u =>
            {
                u.With<UiRect>(UiLook.Centered(1280f, 150f, 0f, -285f)).With<Image>(i => i.Color = Bar);
                for (var i = 0; i < UnitRows; i++)
                {
                    var x = -430f + 430f * (i % 3);
                    var y = 36f - 70f * (i / 3);
                    u.Child($"unit_{i}", t => t.With<UiRect>(UiLook.Centered(410f, 60f, x, y)).With<Label>(UiLook.Text("", 20f, UiLook.ButtonInk, BoxAlignment.MiddleLeft)));
                }
            });
            w.Child("wave_intro", a => a
                .With<UiRect>(UiLook.Centered(640f, 140f, 0f, 60f))
                .With<Image>(i => i.Color = Bar)
                .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.Text("", 56f, UiLook.ButtonInk))));
        });
        return root.Build();
    }

    public static TemplateDocument Menu(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<BattleMenuWindow>("battle_menu_window", registry, r => r
            .ToComponent(x => x.m_GiveupButton, "window/giveup_button")
            .ToComponent(x => x.m_CloseButton, "window/close_button"));
        root.Child("window", w =>
        {
            UiLook.PanelFrame(w, 640f, 400f);
            w.Child("title", t => t.With<UiRect>(UiLook.Centered(560f, 60f, 0f, 130f)).With<Label>(UiLook.Text("バトルメニュー", 34f, UiLook.Ink)));
            w.Child("giveup_button", b => UiLook.TextButton(b, "ギブアップ", UiLook.Decide, 0f, 10f, 300f, 80f));
            w.Child("close_button", b =>
            {
                UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -110f, 300f, 80f);
                b.With<BackKeyObserver>();
            });
        });
        return root.Build();
    }

    public static TemplateDocument Result(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<BattleResultWindow>("battle_result_window", registry, r => r
            .ToComponent(x => x.m_UserLevelText, "window/level")
            .ToComponent(x => x.m_ExpText, "window/exp")
            .ToComponent(x => x.m_ExpGaugeView, "window/exp_gauge")
            .ToComponent(x => x.m_ManaText, "window/mana")
            .ToComponent(x => x.m_GachaPointText, "window/gacha_point")
            .ToComponent(x => x.m_MissionStarText, "window/stars")
            .ToComponent(x => x.m_ItemsText, "window/items")
            .ToComponent(x => x.m_NextButton, "window/next_button"));
        root.Child("window", w =>
        {
            UiLook.PanelFrame(w, 1000f, 620f);
            w.Child("title", t => t.With<UiRect>(UiLook.Centered(600f, 70f, 0f, 250f)).With<Label>(UiLook.Text("勝利!", 52f, UiLook.Decide)));
            w.Child("level", t => t.With<UiRect>(UiLook.Centered(420f, 50f, -220f, 170f)).With<Label>(UiLook.Text("", 30f, UiLook.Ink, BoxAlignment.MiddleLeft)));
            w.Child("stars", t => t.With<UiRect>(UiLook.Centered(300f, 50f, 280f, 170f)).With<Label>(UiLook.Text("", 40f, UiLook.Decide)));
            w.Child("exp", t => t.With<UiRect>(UiLook.Centered(420f, 50f, -220f, 110f)).With<Label>(UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft)));
            w.Child("exp_gauge", g => g
                .With<UiRect>(UiLook.Centered(400f, 28f, 230f, 110f))
                .With<Image>(i => i.Color = GaugeBack)
                .With<GaugeView>(refs: r => r.ToComponent(x => x.m_GaugeFill, "window/exp_gauge/fill"))
                .Child("fill", f => f.With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One, new Vector2(-4f, -4f))).With<Image>(i => i.Color = GaugeFill)));
            w.Child("mana", t => t.With<UiRect>(UiLook.Centered(420f, 50f, -220f, 50f)).With<Label>(UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft)));
            w.Child("gacha_point", t => t.With<UiRect>(UiLook.Centered(420f, 50f, 230f, 50f)).With<Label>(UiLook.Text("", 26f, UiLook.Ink, BoxAlignment.MiddleLeft)));
            w.Child("items", t => t.With<UiRect>(UiLook.Centered(900f, 120f, 0f, -70f)).With<Label>(UiLook.Text("", 24f, UiLook.Ink, BoxAlignment.TopLeft)));
            w.Child("next_button", b =>
            {
                UiLook.TextButton(b, "次へ", UiLook.Decide, 0f, -230f, 280f, 80f);
                b.With<BackKeyObserver>();
            });
        });
        return root.Build();
    }

    public static TemplateDocument Follow(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<BattleFollowWindow>("battle_follow_window", registry, r => r
            .ToComponent(x => x.m_UserNameText, "window/user_name")
            .ToComponent(x => x.m_MessageText, "window/message")
            .ToComponent(x => x.m_FollowButton, "window/follow_button")
            .ToComponent(x => x.m_CloseButton, "window/close_button"));
        root.Child("window", w =>
        {
            UiLook.PanelFrame(w, 760f, 420f);
            w.Child("user_name", t => t.With<UiRect>(UiLook.Centered(640f, 60f, 0f, 120f)).With<Label>(l =>
            {
                UiLook.Text("", 34f, UiLook.Ink)(l);
                l.RichText = false;
            }));
            w.Child("message", t => t.With<UiRect>(UiLook.Centered(640f, 80f, 0f, 30f)).With<Label>(UiLook.Text("", 26f, UiLook.Ink)));
            w.Child("follow_button", b => UiLook.TextButton(b, "フォローする", UiLook.Decide, 170f, -120f, 280f, 80f));
            w.Child("close_button", b =>
            {
                UiLook.TextButton(b, "閉じる", UiLook.Cancel, -170f, -120f, 280f, 80f);
                b.With<BackKeyObserver>();
            });
        });
        return root.Build();
    }

    public static TemplateDocument Reward(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<BattleRewardWindow>("battle_result_reward", registry, r => r
            .ToComponent(x => x.m_RewardText, "window/reward")
            .ToComponent(x => x.m_OkButton, "window/ok_button"));
        root.Child("window", w =>
        {
            UiLook.PanelFrame(w, 760f, 380f);
            w.Child("reward", t => t.With<UiRect>(UiLook.Centered(640f, 120f, 0f, 50f)).With<Label>(UiLook.Text("", 30f, UiLook.Ink)));
            w.Child("ok_button", b =>
            {
                UiLook.TextButton(b, "OK", UiLook.Decide, 0f, -110f, 280f, 80f);
                b.With<BackKeyObserver>();
            });
        });
        return root.Build();
    }

    public static TemplateDocument Lose(ComponentRegistry registry)
    {
        var root = ItemTemplates.WindowRoot<BattleLoseWindow>("battle_lose_effect", registry, r => r
            .ToComponent(x => x.m_MessageText, "window/message")
            .ToComponent(x => x.m_OkButton, "window/ok_button"));
        root.Child("window", w =>
        {
            UiLook.PanelFrame(w, 760f, 380f);
            w.Child("message", t => t.With<UiRect>(UiLook.Centered(640f, 120f, 0f, 50f)).With<Label>(UiLook.Text("", 52f, UiLook.Cancel)));
            w.Child("ok_button", b =>
            {
                UiLook.TextButton(b, "マップへ", UiLook.Cancel, 0f, -110f, 280f, 80f);
                b.With<BackKeyObserver>();
            });
        });
        return root.Build();
    }
}
