using System.Numerics;

namespace Content;

/// <summary>What the present box and the mission window share: the window's frame, the recycling list and the entry's panel.</summary>
internal static class RewardListTemplates
{
    public const float EntryHeight = 130f;

    /// <summary>The framed window with its title at the top left, receive-all at the bottom right and close at the bottom left.</summary>
    public static void Frame(ObjectBuilder w, string title)
    {
        UiLook.PanelFrame(w, 1160f, 680f);
        w.Child("title", t => t.With<UiRect>(UiLook.Centered(400f, 56f, -360f, 300f))
            .With<Label>(UiLook.Text(title, 32f, UiLook.Ink, BoxAlignment.MiddleLeft)));
        w.Child("multi_receive", b => UiLook.TextButton(b, "一括受け取り", UiLook.Decide, 380f, -296f, 260f, 56f));
        w.Child("close", b => UiLook.TextButton(b, "閉じる", UiLook.Cancel, -380f, -296f, 200f, 56f, backKey: true));
    }

    /// <summary>A masked viewport filling its parent at <paramref name="path"/>, scrolling a pool of one column of entries.</summary>
    public static ObjectBuilder Viewport(ObjectBuilder v, string path, float height) => v
        .ListViewport(path, UiLook.Fill, UiLook.ListFace)
        .PoolContent(UiLook.Centered(1100f, height), 6, 1, new Vector2(40f, 10f));

    /// <summary>An entry's panel, shown through its canvas group.</summary>
    public static TemplateBuilder Entry<T>(string name, ComponentRegistry registry, Action<RefBuilder<T>> refs) where T : Component =>
        Template.Create(name, registry)
            .With<UiRect>(UiLook.Centered(1060f, EntryHeight))
            .With<Image>(i => i.Color = UiLook.Panel)
            .With<UiGroup>()
            .With<T>(refs: refs);
}
