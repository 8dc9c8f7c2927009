/*
 * Builds the two arena battle templates and registers them with the resources. AddTo stores one
 * lambda per path, so Talk or Gauge builds its document when that lambda is invoked, not at
 * registration. Both builders first bind component fields to child paths and then create children
 * under the same names, so a renamed or moved child needs its path string changed as well. Side
 * and HpBar each serve both fighters, who differ just in name, colour and offset.
 */
using System.Numerics;

namespace Content;

/// <summary>The arena battle's own windows: the talk before the fight and the gauge over it.</summary>
public static class ArenaBattleTemplates
{
    /// <summary>
    /// Alpha 0.6 leaves 40 percent of the field's own colour visible behind the talk.
    /// </summary>
    private static readonly Color Shade = new(0f, 0f, 0f, 0.6f);
    private static readonly Color PlayerSide = new(0.2f, 0.4f, 0.8f);
    private static readonly Color EnemySide = new(0.8f, 0.25f, 0.2f);
    private static readonly Color Bubble = new(1f, 0.98f, 0.92f);
    private static readonly Color Portrait = new(0.9f, 0.86f, 0.8f);
    private static readonly Color GaugeBack = new(0.15f, 0.12f, 0.12f, 0.9f);
    private static readonly Color PlayerHp = new(0.3f, 0.8f, 0.4f);
    private static readonly Color EnemyHp = new(0.9f, 0.35f, 0.3f);

    /// <summary>
    /// Each controller's TemplateName goes into the path here and into the root's name in the
    /// builder, so the constant keeps the two in step.
    /// </summary>
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate("UI/Battle/Prefabs/" + ArenaBattleStartController.TemplateName, () => Talk(registry));
        resources.AddTemplate("UI/Battle/Prefabs/" + ArenaBattleGaugeController.TemplateName, () => Gauge(registry));
    }

    /// <summary>The two speakers face each other over a shaded field, each with a picture, a name plate and a line; a tap anywhere hurries the talk.</summary>
    public static TemplateDocument Talk(ComponentRegistry registry)
    {
        var root = UiLook.ScreenWindow<ArenaBattleStartWindow>(ArenaBattleStartController.TemplateName, registry, r => r
            .ToComponent(x => x.m_ScreenButton, "screen")
            .ToObject(x => x.m_PlayerPanel, "player")
            .ToComponent(x => x.m_PlayerIllust, "player/illust")
            .ToComponent(x => x.m_PlayerName, "player/plate/name")
            .ToComponent(x => x.m_PlayerSerif, "player/bubble/serif")
            .ToComponent(x => x.m_PlayerVoice, "player")
            .ToObject(x => x.m_EnemyPanel, "enemy")
            .ToComponent(x => x.m_EnemyIllust, "enemy/illust")
            .ToComponent(x => x.m_EnemyName, "enemy/plate/name")
            .ToComponent(x => x.m_EnemySerif, "enemy/bubble/serif")
            .ToComponent(x => x.m_EnemyVoice, "enemy"));
        // Added before the speakers so that it lies beneath them; their groups block no raycasts,
        // which lets a tap on a speaker reach this button.
        root.Child("screen", s => s.With<UiRect>(UiLook.Fill).With<Image>(i => i.Color = Shade).With<ButtonEx>());
        // Side panels are 560 wide, so at -330 and 330 they span -610 to -50 and 50 to 610,
        // leaving a gap of 100 around the "VS" text. The 60 and -60 set the player higher than the
        // enemy.
        Side(root, "player", PlayerSide, -330f, 60f);
        Side(root, "enemy", EnemySide, 330f, -60f);
        root.TextRow("vs", UiLook.OnButton("VS", 72f), 200f, 100f);
        return root.Build();
    }

    /// <summary>
    /// Builds one speaker, inactive, so it stays hidden until the panel object bound in Talk is
    /// activated. The name, serif and picture start blank or plain and are reached through the
    /// paths bound there.
    /// </summary>
    private static void Side(TemplateBuilder root, string name, Color color, float x, float y) => root.Child(name, p => p
        .Inactive()
        .With<UiRect>(UiLook.Centered(560f, 560f, x, y))
        .With<UiGroup>(g => g.BlocksRaycasts = false)
        .With<VoiceComponent>()
        .Child("illust", i => i.With<UiRect>(UiLook.Centered(300f, 360f, 0f, 60f)).With<Image>(UiLook.Picture(Portrait)))
        .Child("plate", pl => pl.Plate(UiLook.Centered(360f, 56f, 0f, -150f), UiLook.Decor(color), "", 28f, "name"))
        .Child("bubble", b => b.With<UiRect>(UiLook.Centered(540f, 90f, 0f, -235f)).With<Image>(UiLook.Decor(Bubble))
            .Child("serif", t => t.With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One, new Vector2(-24f, -12f))).With<Label>(UiLook.Text("", 26f, UiLook.Ink)))));

    /// <summary>Along the top: the player's name and hit points at the left, the time in the middle, the rival's at the right; it takes no presses.</summary>
    public static TemplateDocument Gauge(ComponentRegistry registry)
    {
        var root = Template.Create(ArenaBattleGaugeController.TemplateName, registry)
            .AsCanvasRoot()
            .With<UiGroup>(g => g.BlocksRaycasts = false)
            .With<ArenaBattleGauge>(refs: r => r
                .ToComponent(x => x.m_Timer, "bar/timer")
                .ToComponent(x => x.m_PlayerName, "bar/player_name")
                .ToComponent(x => x.m_PlayerGauge, "bar/player_gauge")
                .ToComponent(x => x.m_EnemyName, "bar/enemy_name")
                .ToComponent(x => x.m_EnemyGauge, "bar/enemy_gauge"));
        // Anchored to the top centre and lowered by 140. The timer spans -60 to 60 and the left
        // gauge -480 to -80, so 20 units separate them, mirrored on the right.
        root.Child("bar", b => b
            .With<UiRect>(UiLook.At(new Vector2(0.5f, 1f), 1000f, 80f, 0f, -140f))
            .Child("timer", t => t.With<UiRect>(UiLook.Centered(120f, 70f)).With<Image>(i => i.Color = GaugeBack).With<Label>(UiLook.OnButton("", 40f)))
            .TextRow("player_name", UiLook.OnButton("", 22f, BoxAlignment.MiddleLeft), 400f, 30f, -280f, 22f)
            .TextRow("enemy_name", UiLook.OnButton("", 22f, BoxAlignment.MiddleRight), 400f, 30f, 280f, 22f)
            .Child("player_gauge", g => HpBar(g, "bar/player_gauge", -280f, PlayerHp))
            .Child("enemy_gauge", g => HpBar(g, "bar/enemy_gauge", 280f, EnemyHp)));
        return root.Build();
    }

    /// <summary>
    /// Takes the path from the template root, "bar/" included, although g is already that node. The
    /// fill of 394 by 20 leaves a rim of 3 units inside the 400 by 26 back.
    /// </summary>
    private static void HpBar(ObjectBuilder g, string path, float x, Color color) =>
        g.Gauge(path, UiLook.Centered(400f, 26f, x, -12f), GaugeBack, color, UiLook.GaugeFill(394f, 20f));
}
