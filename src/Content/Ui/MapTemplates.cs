/*
 * Registers a quest's enemy list as a template and builds it as a framed popup of fixed plates.
 * AddTo hands over a lambda, so EnemyList runs when that lambda is called, not at registration.
 * References are bound by path strings, so a renamed child needs its path changed too.
 */
using System.Numerics;
using Content.Tutorial;

namespace Content;

/// <summary>The enemy list of a quest.</summary>
public static class MapTemplates
{
    public static void AddTo(BuiltInResources resources, ComponentRegistry registry)
    {
        resources.AddTemplate(EnemyDetailController.AssetPath, () => EnemyList(registry));
    }

    /// <summary>The enemy list: eight plates in two rows, each with the enemy's name, type and level, and the close button.</summary>
    public static TemplateDocument EnemyList(ComponentRegistry registry)
    {
        const int slots = 8;
        // Runs from "window/enemy_0" to "window/enemy_7"; these must match the child names given
        // in the loop below.
        var paths = Enumerable.Range(0, slots).Select(i => $"window/enemy_{i}").ToArray();
        return ItemTemplates.FramedPopup<EnemyDetailWindow>("enemy_list", registry, 900f, 520f, r => r
            .ToComponents(x => x.m_EnemyIconList, paths)
            .ToComponent(x => x.m_CloseButton, "window/close_button"),
        w =>
        {
            w.TextRow("title", UiLook.Text("出現する敵", 32f, UiLook.Ink), 600f, 50f, 0f, 210f);
            for (var i = 0; i < slots; i++)
            {
                // Locals of each pass, so the nested lambdas capture this plate's values and not
                // the shared counter i.
                var path = paths[i];
                // Four columns centred on zero: i = 5 gives column 1, so x = -105 and y = -110,
                // the lower row.
                var x = -315f + 210f * (i % 4);
                var y = i < 4 ? 80f : -110f;
                w.Child($"enemy_{i}", e => e
                    .With<UiRect>(UiLook.Centered(190f, 170f, x, y))
                    .With<Image>()
                    .With<EnemyIconItem>(refs: r => r
                        .ToComponent(c => c.m_PlateImage, path)
                        .ToComponent(c => c.m_NameText, path + "/name")
                        .ToComponent(c => c.m_UnitTypeText, path + "/type")
                        .ToComponent(c => c.m_LevelText, path + "/level"))
                    .TextRow("name", UiLook.AsWritten(UiLook.OnButton("", 22f)), 180f, 60f, 0f, 40f)
                    .TextRow("type", UiLook.OnButton("", 20f), 180f, 36f, 0f, -15f)
                    .TextRow("level", UiLook.OnButton("", 24f), 180f, 36f, 0f, -55f));
            }
            w.Child("close_button", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, 0f, -215f, 200f, 60f, backKey: true));
        });
    }
}
