using System.Numerics;
using static Engine.AnimationClipDocument;

namespace Content;

/// <summary>
/// The special move's cut-in windows (both sides, plain and interrupting) and the two sides' skill-log popups,
/// laid out for 1280×720 in flat placeholder colours.
/// </summary>
public static class BattleSkillTemplates
{
    public const string CutInAnimatorPath = "UI/Battle/Animators/ultimate_cutin";

    /// <summary>Seconds the cut-in takes to come in and stay, and to leave.</summary>
    public const float CutInOpenSeconds = 1f, CutInCloseSeconds = 0.25f;

    /// <summary>Seconds into the cut-in at which the battle camera shakes.</summary>
    public const float CutInShakeAt = 0.2f;

    public const float LogWidth = 360f, LogHeight = 64f;

    // Where a log's line starts from the face's edge, and the room it has.
    private const float LogLineStart = 72f, LogLineWidth = 720f;

    private static readonly Color PlayerBand = new(0.15f, 0.35f, 0.8f, 0.92f);
    private static readonly Color EnemyBand = new(0.75f, 0.15f, 0.15f, 0.92f);
    private static readonly Color Illust = new(0.95f, 0.85f, 0.6f);
    private static readonly Color LogBack = new(0.08f, 0.08f, 0.12f, 0.85f);
    private static readonly Color Face = new(0.9f, 0.8f, 0.55f);

    public static void AddTo(BuiltInResources _resources, ComponentRegistry _registry)
    {
        _resources.AddBytes(CutInAnimatorPath, () => CutInAnimator().ToJson());
        foreach (var (name, build) in CutIns(_registry))
            _resources.AddTemplate(MapPaths.Battle(name), build);
        foreach (var side in new[] { CorpsType.Player, CorpsType.Enemy })
        {
            var log = side == CorpsType.Player ? "skill_log_player" : "skill_log_enemy";
            var p = side == CorpsType.Player;
            _resources.AddTemplate(MapPaths.Battle(log), () => SkillLog(_registry, log, p));
        }
    }

    /// <summary>The four cut-in windows by template name (both sides, plain and interrupting), each with its builder.</summary>
    public static IEnumerable<(string Name, Func<TemplateDocument> Build)> CutIns(ComponentRegistry _registry)
    {
        foreach (var side in new[] { CorpsType.Player, CorpsType.Enemy })
        {
            foreach (var interruption in new[] { false, true })
            {
                var name = UltimateWindowController.TemplateName(side, interruption)!;
                yield return (name, () => CutIn(_registry, name, side, interruption));
            }
        }
    }

    /// <summary>A band across the screen with the illustration on the left and the move's name beside it; an interrupting one sits lower.</summary>
    public static TemplateDocument CutIn(ComponentRegistry _registry, string _name, CorpsType _side, bool _interruption)
    {
        var y = _interruption ? -120f : 0f;
        var band = _side == CorpsType.Player ? PlayerBand : EnemyBand;
        var facing = _side == CorpsType.Player ? 1f : -1f;
        return UiLook.AnimatedRoot(_name, _registry, CutInAnimatorPath)
            // The camera shakes as the band comes in; on real time, like the window's own opening.
            .With<TimelineDirector>(d => d.UseUnscaledTime = true)
            .With<ShakeCamera>(c =>
            {
                c.Start = CutInShakeAt;
                c.Duration = CutInOpenSeconds - CutInShakeAt;
            })
            .With<UltimateWindow>(refs: r => r
                .ToComponent(x => x.m_Canvas, "")
                .ToComponent(x => x.m_UnitIllust, "window/illust")
                .ToObject(x => x.m_UltimateNameObj, "window/name")
                .ToComponent(x => x.m_UltimateName, "window/name/label"))
            .Child("window", w => w
                .With<UiRect>(UiLook.Centered(1280f, 240f, 0f, y))
                .With<Image>(i => i.Color = band)
                .Child("illust", c => c
                    .With<UiRect>(UiLook.Centered(280f, 280f, -400f * facing, 10f))
                    .With<Canvas>()
                    .With<Image>(i => i.Color = Illust))
                .Child("name", c => c
                    .With<UiRect>(UiLook.Centered(760f, 110f, 180f * facing, 0f))
                    .With<Canvas>()
                    .Child("label", l => l.With<UiRect>(UiLook.Fill).With<Label>(UiLook.OnButton("", 56f)))))
            .Build();
    }

    /// <summary>A dark strip with the face at its edge and the name; the player's enters from the left edge, the enemy's from the right.</summary>
    public static TemplateDocument SkillLog(ComponentRegistry _registry, string _name, bool _player)
    {
        var anchor = new Vector2(_player ? 0f : 1f, 0.5f);
        var faceX = _player ? 36f : -36f;
        return Content.Template.Create(_name, _registry)
            .With<UiRect>(UiLook.Pinned(anchor, LogWidth, LogHeight))
            .With<Image>(i => i.Color = LogBack)
            // The strip widens from nothing to its line: it shows what of its face and line it has reached so far.
            .With<UiMask>()
            .With<Game.SkillLog>(refs: r => r
                .ToComponent(x => x.m_UnitFace, "unit_face")
                .ToComponent(x => x.m_PawnFace, "pawn_face")
                .ToComponent(x => x.m_Log, "log"))
            .Child("unit_face", f => f.With<UiRect>(UiLook.At(anchor, 52f, 52f, faceX)).With<Image>(i => i.Color = Face))
            .Child("pawn_face", f => f.Inactive().With<UiRect>(UiLook.At(anchor, 44f, 44f, faceX)).With<Image>(i => i.Color = Face))
            // One line, as long as any name, held at the face's side: the widening strip uncovers it rather than
            // breaking it over lines.
            .Child("log", l => l
                .With<UiRect>(UiLook.Pinned(anchor, LogLineWidth, LogHeight, _player ? LogLineStart : -LogLineStart))
                .With<Label>(l =>
                {
                    UiLook.Text("", 26f, UiLook.ButtonInk, _player ? BoxAlignment.MiddleLeft : BoxAlignment.MiddleRight)(l);
                    l.WordWrap = false;
                }))
            .Build();
    }

    /// <summary>"Open" brings the band in and holds it until the opening ends; "Close", taken only from the rest, fades it and destroys the window.</summary>
    private static AnimatorControllerDocument CutInAnimator() => UiAnimators.Window(
        [UiAnimators.KeyCurve("", "alpha", (0f, 0f), (0.15f, 1f)), UiAnimators.KeyCurve("window", "scale.y", (0f, 0.2f), (0.15f, 1f))], CutInOpenSeconds,
        [UiAnimators.KeyCurve("", "alpha", (0f, 1f)), UiAnimators.KeyCurve("window", "scale.y", (0f, 1f))],
        [UiAnimators.KeyCurve("", "alpha", (0f, 1f), (CutInCloseSeconds, 0f))],
        closeFromIdleOnly: true);
}
