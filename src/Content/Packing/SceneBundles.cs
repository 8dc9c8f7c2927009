using System.Numerics;

namespace Content.Packing;

/// <summary>
/// The scenes that come from bundles ("scene/{name}"), each a document of the nodes its scene state looks
/// up by path: the background case, for the gacha the canvas the roll presentation goes under (below
/// the windows, so the got-unit and got-item windows come over it), and the window canvas the screens open
/// in. The map's case stays off: its own camera draws the world map behind the windows.
/// </summary>
internal static class SceneBundles
{
    public const string ScenesZip = "scenes.zip";

    /// <summary>The bundled scenes this content makes.</summary>
    public static readonly IReadOnlyList<SceneType> Scenes = [SceneType.Shop, SceneType.Gacha, SceneType.Map, SceneType.Battle, SceneType.Tower, SceneType.Party, SceneType.EventHome, SceneType.Arena, SceneType.Archive];

    public static IEnumerable<BundleSource> Create(ComponentRegistry registry)
    {
        foreach (var type in Scenes)
        {
            var name = SceneTypeExtention.GetName(type);
            var document = Build(name, type, registry);
            // The battle scene comes with the tutorial set, for the tutorial's scripted battle before the full download.
            var tutorial = type == SceneType.Battle;
            yield return new BundleSource("scene/" + name.ToLowerInvariant(), tutorial ? AssetbundleDownloadSettings.Tutorial : AssetbundleDownloadSettings.Default, false,
                tutorial ? SampleBundles.TutorialZip : ScenesZip, [],
                [new BundleAsset(name, AssetKinds.Scene, document.ToJson())]);
        }
    }

    private static TemplateDocument Build(string name, SceneType type, ComponentRegistry registry)
    {
        var scene = Template.Scene(name, registry);
        // The battle, the party stage and the tower are seen through their own cameras; a screen backdrop, drawn
        // with the windows after those cameras, would cover them.
        if (type is not (SceneType.Battle or SceneType.Party or SceneType.Tower))
            AddBackdrop(scene, type);
        if (type == SceneType.Gacha)
        {
            scene.Root("gacha_canvas", canvas => canvas
                .With<Canvas>(c => c.SortingOrder = -10)
                .With<ResolutionScaler>(s => s.ReferenceResolution = UiLook.ReferenceResolution)
                .With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One))
                .Child("rect", rect => rect.With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One))));
        }
        if (type == SceneType.Battle)
            Battle.BattleField.AddTo(scene);
        // The arena's formation editor places its party stage here, outside the matching screen it hides meanwhile.
        if (type == SceneType.Arena)
            scene.Root("formation_parent", _ => { });
        // Last: the scene's screens open here, over the backdrop and the gacha's stage.
        scene.Root("ui_root", u => u.AsWindowCanvas("ui_root"));
        return scene.Build();
    }

    private static void AddBackdrop(SceneBuilder scene, SceneType type) =>
        scene.Root("bg_canvas", canvas => canvas
            .With<Canvas>(c => c.SortingOrder = -100)
            .With<ResolutionScaler>(s => s.ReferenceResolution = UiLook.ReferenceResolution)
            .With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One))
            .Child("bg_case", bg => (type == SceneType.Map ? bg.Inactive() : type == SceneType.EventHome ? bg.With<BgImage>(refs: r => r.ToComponent(x => x.m_BgImage, "bg_canvas/bg_case")) : bg)
                .With<UiRect>(r => r.Stretch(Vector2.Zero, Vector2.One))
                .With<Image>(i =>
                {
                    i.Color = type switch
                    {
                        SceneType.Gacha => new Color(0.2f, 0.16f, 0.3f),
                        SceneType.EventHome => new Color(0.16f, 0.2f, 0.36f),
                        SceneType.Arena => new Color(0.32f, 0.12f, 0.12f),
                        _ => new Color(0.93f, 0.88f, 0.78f),
                    };
                    i.RaycastTarget = false;
                })));
}
