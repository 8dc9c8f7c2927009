using Engine;
using Game;

namespace Content.Story;

/// <summary>
/// The Story scene: the background image ("bg_canvas/bg_case"), the "Story" object with a text story's stage case and
/// the canvas a drama stage plays on, the cameras and camera target of the stages, and the window canvas the story
/// windows open in.
/// </summary>
public static class StoryScenes
{
    public static TemplateDocument Story(ComponentRegistry registry)
    {
        var scene = Template.Scene(SceneTypeExtention.GetName(SceneType.Story), registry);
        scene.Root("bg_canvas", c => Behind(c, -20)
            .Child("bg_case", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => { i.Color = Color.Black; i.RaycastTarget = false; })
                .With<BgImage>(refs: r => r.ToComponent(x => x.m_BgImage, "bg_canvas/bg_case"))));
        // A text story's stage stands under "Story/bg_case" at the world's origin, outside any canvas, so the stage
        // cameras draw it (a canvas draws its own subtree only); the flat picture covers it until a stage shows. The
        // drama stage is UI and plays on the canvas beside it.
        scene.Root("Story", s => s
            .Child("bg_case")
            .Child(StoryScene.DramaCanvas, c => Behind(c, -10)));
        scene.Root("camera", rig => Battle.BattleField.Cameras(rig, "camera/"));
        scene.Root("ui_root", u => u.AsWindowCanvas("ui_root"));
        return scene.Build();
    }

    /// <summary>A screen canvas drawn before the window canvas, at the reference size.</summary>
    public static ObjectBuilder Behind(ObjectBuilder o, int order) => o
        .With<UiRect>(UiLook.Fill)
        .With<Canvas>(c => c.SortingOrder = order)
        .With<ResolutionScaler>(s => s.ReferenceResolution = UiLook.ReferenceResolution);
}
