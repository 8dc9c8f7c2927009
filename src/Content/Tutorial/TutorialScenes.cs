using System.Numerics;
using Content.Story;

namespace Content.Tutorial;

/// <summary>
/// The tutorial's four scenes, in the tutorial's own bundle set so they play before the full download:
/// the background case, the "Story" object the drama's stage things stand under with the stage cameras where a
/// drama plays, and for the draw the canvas the roll presentation goes under.
/// </summary>
public static class TutorialScenes
{
    public static readonly IReadOnlyList<SceneType> Scenes =
        [SceneType.TutorialStory, SceneType.TutorialGacha, SceneType.TutorialDownload, SceneType.TutorialRegistUser];

    private static readonly Color Dusk = new(0.16f, 0.14f, 0.3f);

    public static TemplateDocument Build(SceneType type, ComponentRegistry registry)
    {
        var scene = Template.Scene(SceneTypeExtention.GetName(type), registry);
        // Where a drama plays, the backdrop is drawn by the stage camera, under the stage it sees.
        var drama = type is SceneType.TutorialStory or SceneType.TutorialDownload;
        scene.Root("bg_canvas", canvas => Canvas(canvas, -100, drama)
            .Child("bg_case", bg => bg
                .With<UiRect>(UiLook.Fill)
                .With<Image>(UiLook.Decor(type == SceneType.TutorialGacha ? new Color(0.2f, 0.16f, 0.3f) : Dusk))));
        scene.Root("Story", s => s.Child("bg_case"));
        if (drama)
            StoryScenes.StageCameras(scene);
        if (type == SceneType.TutorialGacha)
            scene.Root("gacha_canvas", canvas => Canvas(canvas, -10).Child("rect", r => r.With<UiRect>(UiLook.Fill)));
        scene.Root("ui_root", u => u.AsWindowCanvas("ui_root"));
        return scene.Build();
    }

    /// <summary>The story assets the tutorial plays before the full download: its stories, the stage, the figures with their skeletons and the balloon.</summary>
    public static bool IsTutorialStoryAsset(string path) =>
        path.StartsWith(Story.SampleDramaScripts.OpeningDir, StringComparison.Ordinal)
        || path.StartsWith(TutorialDramaScripts.Root, StringComparison.Ordinal)
        || path.StartsWith("DStory/Common/", StringComparison.Ordinal)
        || path.StartsWith("Story/Prefabs/", StringComparison.Ordinal)
        || path.StartsWith("Story/Character/", StringComparison.Ordinal)
        || string.Equals(path, EmotionAnimation.PrefabPath, StringComparison.Ordinal);

    private static ObjectBuilder Canvas(ObjectBuilder canvas, int order, bool onStageCamera = false) => canvas
        .With<Canvas>(c => c.SortingOrder = order, onStageCamera ? r => r.ToComponent(x => x.Camera, StoryScenes.StageCameraPath) : null)
        .With<ResolutionScaler>(s => s.ReferenceResolution = UiLook.ReferenceResolution)
        .With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One));
}
