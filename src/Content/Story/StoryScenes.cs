using Engine;
using Game;

namespace Content.Story;

/// <summary>
/// The Story scene: the background image ("bg_canvas/bg_case"), the "Story" canvas on which a drama stage plays
/// (its "bg_case" holds a text story's stage), the cameras and camera target of the stages, and the window canvas
/// the story windows open in.
/// </summary>
public static class StoryScenes
{
    public static TemplateDocument Story(ComponentRegistry registry)
    {
        var scene = Template.Scene(SceneTypeExtention.GetName(SceneType.Story), registry);
        scene.Root("bg_canvas", c => Behind(c, -20)
            .Child("bg_case", b => b.With<UiRect>(UiLook.Fill).With<Image>(i => { i.Color = Color.Black; i.RaycastTarget = false; })
                .With<BgImage>(refs: r => r.ToComponent(x => x.m_BgImage, "bg_canvas/bg_case"))));
        scene.Root("Story", c => Behind(c, -10).Child("bg_case", b => b.With<UiRect>(UiLook.Fill)));
        // A text story's stage background stands under "Story/bg_case" at the world's origin and is seen through the
        // battle's camera rig, whose target the stage controllers receive; the flat picture covers it until a stage shows.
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
