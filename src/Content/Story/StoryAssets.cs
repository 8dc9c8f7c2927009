using System.Globalization;
using System.Numerics;

namespace Content.Story;

/// <summary>
/// The downloadable story assets at the paths the players load them: drama scripts and message lists,
/// the stage data and its scene object, stage characters, the emotion balloon and the talk figures.
/// They ship as bundles and as built-in copies under the bundle folder, which the resource layer uses
/// before the catalogue is in (the tutorial's first story plays before the download).
/// </summary>
public static class StoryAssets
{
    /// <summary>One asset: its resource path, kind and bytes.</summary>
    public sealed record Entry(string Path, string Kind, Func<byte[]> Bytes);

    private static readonly Color Sky = new(0.45f, 0.7f, 0.95f);
    private static readonly Color Ground = new(0.35f, 0.65f, 0.3f);

    /// <summary>The hills of the sample stage (a colour found nowhere else on it).</summary>
    public static readonly Color Hill = new(0.4f, 0.72f, 0.36f);

    public static IEnumerable<Entry> All(ComponentRegistry registry, byte scramble)
    {
        var tutorial = Tutorial.TutorialDramaScripts.All().Select(s => (s.Dir, s.Index, Write: (Func<DramaScriptWriter>)(() => s.Script)));
        foreach (var (dir, index, write) in SampleDramaScripts.Writers().Concat(tutorial))
        {
            var n = index.ToString(CultureInfo.InvariantCulture);
            // Both files come from one writing, made on the first ask for either (from any thread).
            var files = new Lazy<(byte[] Script, byte[] Messages)>(() => write().Files(scramble), LazyThreadSafetyMode.ExecutionAndPublication);
            yield return new Entry(dir + "Data/" + n + ".zqd", AssetKinds.Text, () => files.Value.Script);
            yield return new Entry(dir + "Data/" + n + ".lang", AssetKinds.Text, () => files.Value.Messages);
        }
        yield return new Entry(SampleDramaScripts.OpeningDir + "Stage/" + SampleDramaScripts.StageName, AssetKinds.Text, () => StageData(StagePrefabPath).ToJson());
        foreach (var area in SampleDramaScripts.Areas)
        {
            var stage = SampleDramaScripts.AreaStage(area);
            yield return new Entry(SampleDramaScripts.AreaDir + "Stage/" + stage, AssetKinds.Text, () => StageData(StoryBackdrops.DramaStageDir + stage).ToJson());
        }
        foreach (var dir in new[] { SampleDramaScripts.OpeningDir, SampleDramaScripts.AreaDir })
            yield return TemplateEntry(dir + "Chara/Prefabs/" + SampleDramaScripts.StageHero, () => StageCharacter(registry));
        yield return TemplateEntry(StagePrefabPath, () => Stage(registry));
        yield return TemplateEntry(EmotionAnimation.PrefabPath, () => Balloon(registry));
        yield return new Entry(StoryBalloons.SkeletonPath, SkeletonData.AssetKind, () => StoryBalloons.Skeleton().ToJson());
        foreach (var (name, body, head) in DramaTemplates.Figures)
        {
            yield return TemplateEntry("Story/Prefabs/" + name, () => Figure(registry, name));
            yield return new Entry(FigureSkeletons.PathOf(name), SkeletonData.AssetKind, () => FigureSkeletons.Build(body, head).ToJson());
        }
    }

    /// <summary>The stage scene object of the opening's stage.</summary>
    public const string StagePrefabPath = "DStory/Common/Stage/Prefabs/meadow";

    /// <summary>Stage units (the stage's art is laid out in them) to one world unit: at zoom 0 the stage camera shows 720 of them high.</summary>
    public const float UnitsPerWorld = 112.5f;

    // The stage camera stands this far above its target: a camera put on "center" sees the stage's middle.
    private const float k_CameraLift = 1.6f;

    /// <summary>Where the camera target stands to see the stage's middle (the battle's camera home, inside its limit).</summary>
    public static readonly Vector3 CameraCentre = Battle.BattleField.CameraHome;

    /// <summary>The world point of the stage's middle, where its art is centred.</summary>
    public static readonly Vector3 StageCentre = CameraCentre + new Vector3(0f, k_CameraLift, 0f);

    /// <summary>A point of the stage's art (stage units from its middle) in the world, where the stage camera sees it.</summary>
    public static Vector3 StagePoint(float x, float y) => StageCentre + new Vector3(x, y, 0f) / UnitsPerWorld;

    /// <summary>
    /// A sample stage with its scene object: the camera's anchor "center" (where the camera target stands to see the
    /// middle) and the characters' anchors left and right, and a walk route across.
    /// </summary>
    public static DStoryStageData StageData(string prefab) => new()
    {
        m_StagePrefab = prefab,
        m_AnchorList =
        [
            Anchor("left", StagePoint(-360f, -60f)),
            Anchor("center", CameraCentre),
            Anchor("right", StagePoint(360f, -60f)),
        ],
        m_RouteList =
        [
            Route("walk", ("start", StagePoint(-500f, -60f)), ("middle", StagePoint(0f, -60f)), ("end", StagePoint(500f, -60f))),
        ],
    };

    private static Entry TemplateEntry(string path, Func<TemplateDocument> build) => new(path, AssetKinds.Template, () => build().ToJson());

    private static DStoryStageAnchorData Anchor(string name, Vector3 at) => new() { m_AnchorName = name, m_Position = [at.X, at.Y, at.Z], m_Size = [100f, 100f] };

    private static DStoryStageRouteData Route(string name, params (string Memo, Vector3 At)[] points) => new()
    {
        m_RouteName = name,
        m_RoutePoints = [.. points.Select(p => new DStoryStagePointData { m_Memo = p.Memo, m_RoutePoint = [p.At.X, p.At.Y, p.At.Z] })],
    };

    /// <summary>
    /// A drama stage thing is a world canvas on the stage layer, drawn by the stage camera as the camera target moves,
    /// zooms and shakes; its art is in stage units. The stage lies under the characters.
    /// </summary>
    internal static TemplateBuilder OnStage(TemplateBuilder thing, Vector2 size, int order) => thing
        .Scaled(1f / UnitsPerWorld)
        .OnLayer(Battle.BattleField.StageLayer)
        .With<UiRect>(UiLook.Centered(size.X, size.Y))
        .With<Canvas>(c =>
        {
            c.Mode = CanvasMode.WorldSpace;
            c.SortingOrder = order;
        });

    // Sky, hills and ground, wider than the screen so the camera may pan along the stage.
    private static TemplateDocument Stage(ComponentRegistry registry) => OnStage(Template.Create("meadow", registry).At(StageCentre), new Vector2(2560f, 1440f), -10)
        .Child("sky", s => s.With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Sky)))
        .Child("hill", h => h.With<UiRect>(UiLook.Centered(900f, 260f, -250f, -170f)).With<Image>(UiLook.Decor(Hill)))
        .Child("far_hill", h => h.With<UiRect>(UiLook.Centered(700f, 200f, 520f, -190f)).With<Image>(UiLook.Decor(Hill)))
        .Child("ground", g => g.With<UiRect>(UiLook.Centered(2560f, 620f, 0f, -410f)).With<Image>(UiLook.Decor(Ground)))
        .Build();

    // A stage character: the animation object with its colour, drawn as a body and a head.
    private static TemplateDocument StageCharacter(ComponentRegistry registry) => OnStage(Template.Create("hero", registry), new Vector2(90f, 160f), 0)
        .With<SkeletonAnimation>()
        .With<CharacterAnimation>()
        .With<CharacterColor>()
        .Child("body", b => b.With<UiRect>(UiLook.Centered(80f, 110f, 0f, -20f)).With<Image>(UiLook.Decor(new Color(0.2f, 0.45f, 0.85f))))
        .Child("head", h => h.With<UiRect>(UiLook.Centered(60f, 60f, 0f, 60f)).With<Image>(UiLook.Decor(new Color(0.98f, 0.85f, 0.7f))))
        .Build();

    // The stage balloon: the emotions' skeleton over the followed point, and the friend mark above it for the party screens.
    private static TemplateDocument Balloon(ComponentRegistry registry) => Template.Create("Emotion", registry)
        .With<SkeletonAnimation>(k =>
        {
            k.InitialAnimation = UnitEmotionExtention.GetName(UnitEmotion.wait);
            k.SortingOrder = 30;
        }, r => r.ToAsset(x => x.Data, StoryBalloons.SkeletonPath))
        .With<EmotionAnimation>(refs: r => r.ToComponent(x => x.m_SkeletonAnimation, "").ToObject(x => x.m_FriendObject, "friend"))
        .Child("friend", f => f.Inactive().At(0f, StoryBalloons.Lift + StoryBalloons.StageSize * 0.4f)
            .With<SpriteView>(v =>
            {
                v.Size = new Vector2(StoryBalloons.StageSize * 0.8f, StoryBalloons.StageSize * 0.6f);
                v.SortingOrder = 30;
            }, r => r.ToAsset(x => x.Sprite, StoryBalloons.FriendSprite)))
        .Build();

    /// <summary>A talk figure: its skeleton (body, head and the face of each expression), the motion layer and a balloon with a picture for each icon.</summary>
    private static TemplateDocument Figure(ComponentRegistry registry, string name)
    {
        var icons = StoryBalloons.Icons;
        return Template.Create(name, registry)
            .With<UiRect>(UiLook.Centered(320f, 520f))
            .With<VoiceComponent>()
            .With<StoryCharacterAndEmoteAnimation>()
            .With<StoryCharacterObj>(o => o.m_SkeletonDataPath = FigureSkeletons.PathOf(name), r => r
                .ToComponent(x => x.m_SkeletonAnimation, "story_character_skeleton")
                .ToComponent(x => x.m_CharaAnimation, "story_character_skeleton")
                .ToComponent(x => x.m_StoryCharacterEmote, "emote"))
            .Child("story_character_skeleton", s => s
                .With<UiRect>(UiLook.Fill)
                .With<SkeletonAnimation>(k =>
                {
                    k.DrawInCanvas = true;
                    k.InitialAnimation = ExpressionExtention.GetAnimName(StoryCharacterExpression.Idle);
                    k.InitialLoop = true;
                })
                .With<Animator>()
                .With<AnimatorSource>(a => a.m_ControllerPath = StoryAnimators.MotionPath)
                .With<StoryCharacterAnimation>())
            .Child("emote", e =>
            {
                e.With<UiRect>(UiLook.Centered(80f, 80f, 110f, 250f))
                    .With<StoryCharacterEmote>(refs: r => r
                        .ToObject(x => x.m_EmoteCase, "emote")
                        .ToComponents(x => x.m_EmoteObjs, [.. icons.Select(i => "emote/" + i)]));
                foreach (var icon in icons)
                {
                    var sprite = StoryBalloons.SpriteOf(StoryBalloons.MarkOf(icon)!.Value);
                    e.Child(icon.ToString(), o => o.Inactive().With<UiRect>(UiLook.Fill)
                        .With<Image>(UiLook.Picture(), r => r.ToAsset(x => x.Sprite, sprite))
                        .With<StoryEmoteObj>(c => { c.m_EmoteIconType = icon; c.m_IsDirection = false; }));
                }
            })
            .Build();
    }
}
