/*
 * Builds the log list once from the lines it is given: Setup makes one item per line from a
 * template, newest first, sizes the content to hold them, then resets the scroll position and
 * opens.
 */
namespace Game;

/// <summary>The lines of the log, latest first, in a scroll view.</summary>
public sealed class StoryLogScrollView : UIBehaviour
{
    public const string ItemPath = "UI/Story/Prefabs/story_log_item";

    public SceneObject? m_StoryLogView;
    public ScrollRectEx? m_ScrollRectEx;

    /// <summary>The height a line takes in the list, spacing included.</summary>
    public float m_LineHeight = 128f;

    private readonly List<StoryLogItem> _items = [];

    public IReadOnlyList<StoryLogItem> items => _items;

    public void Setup(IBehaviour parent, IReadOnlyList<StoryLogData> list)
    {
        Attach(parent);
        m_ScrollRectEx?.SetDefaultScrollPosition(0f);
        var template = World.Resources.Load<TemplateAsset>(ItemPath).Document;
        // Reverse works in place, so a copy is turned round and the caller's list keeps its order.
        var copy = list.ToList();
        copy.Reverse();
        foreach (var entry in copy)
        {
            var obj = World.Templates.Instantiate(template, m_StoryLogView ?? Owner);
            if (obj.GetComponent<StoryLogItem>() is { } item)
            {
                item.Setup(entry);
                // Taken before the add, so id equals the item's index in _items, and 0 is the
                // latest line.
                item.id = _items.Count;
                _items.Add(item);
            }
        }
        if (m_StoryLogView != null)
        {
            var rect = UiRect.Of(m_StoryLogView);
            // The content only grows: 10 lines at 128 ask for 1280, while a short log keeps the
            // height it already has.
            rect.SizeDelta = rect.SizeDelta with { Y = Math.Max(rect.SizeDelta.Y, _items.Count * m_LineHeight) };
        }
        m_ScrollRectEx?.ResetScrollPosition();
        Open();
    }
}
