namespace Content.Story;

/// <summary>
/// The Story scene: the background image ("bg_canvas/bg_case"), the "Story" object the stages stand under (a text
/// story's in "Story/bg_case", a drama's stage things directly), the cameras and camera target of the stages, and the
/// window canvas the story windows open in.
/// </summary>
public static class StoryScenes
{
    /// <summary>The stage camera of the rig <see cref="StageCameras"/> adds; a drama's stage is drawn by it.</summary>
    public const string StageCameraPath = "camera/far_lane_camera";

    public static TemplateDocument Story(ComponentRegistry registry)
    {
        var scene = Template.Scene(SceneTypeExtention.GetName(SceneType.Story), registry);
        scene.Root("bg_canvas", c => Behind(c, -20)
            .Child("bg_case", b => b.With<UiRect>(UiLook.Fill).With<Image>(UiLook.Decor(Color.Black))
                .With<BgImage>(refs: r => r.ToComponent(x => x.m_BgImage, "bg_canvas/bg_case"))));
        // The stages stand outside any canvas, so the stage cameras draw them (a canvas draws its own subtree only):
        // a text story's under "Story/bg_case" at the world's origin, covered by the flat picture until a stage shows;
        // a drama's stage things are world canvases of their own.
        scene.Root("Story", s => s.Child("bg_case"));
        StageCameras(scene);
        scene.Root("ui_root", u => u.AsWindowCanvas("ui_root"));
        return scene.Build();
    }

    /// <summary>
    /// The stage cameras and the camera target a scene's stages receive (the battle's rig); while they show the world,
    /// the system camera only draws the screens over it.
    /// </summary>
    public static void StageCameras(SceneBuilder scene) => scene.Root("camera", rig =>
    {
        rig.With<SystemCameraLayer>();
        Battle.BattleField.Cameras(rig, "camera/");
    });

    /// <summary>A screen canvas drawn before the window canvas, at the reference size.</summary>
    public static ObjectBuilder Behind(ObjectBuilder o, int order) => o
        .With<UiRect>(UiLook.Fill)
        .With<Canvas>(c => c.SortingOrder = order)
        .With<ResolutionScaler>(s => s.ReferenceResolution = UiLook.ReferenceResolution);
}
