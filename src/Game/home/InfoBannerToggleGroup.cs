using System.Numerics;

namespace Game;

/// <summary>Page dots made from a toggle template under a toggle group; a dot turned on reports its index.</summary>
public class InfoBannerToggleGroup : Component
{
    /// <summary>The dot template; its owner gives it before the first dot is added.</summary>
    public TemplateDocument? prefabToggleBase { get; set; }

    public ToggleGroup? m_ToggleGroup;

    public List<ToggleEx> toggles { get; } = [];

    public Action<int>? ChangeAction { get; private set; }

    public void SetChangeCallback(Action<int> _action) => ChangeAction = _action;

    public int GetToggleCount() => toggles.Count;

    /// <summary>Adds a dot after the others; only the first starts on.</summary>
    public void AddToggle()
    {
        var template = prefabToggleBase ?? throw new InvalidOperationException("The page dots have no toggle template.");
        var toggle = World.Templates.InstantiateAs<ToggleEx>(template, Owner);
        var index = toggles.Count;
        ToggleUtility.NumberPage(toggle, index);
        toggle.Owner.SetActive(true);
        toggle.SetOnSilently(index == 0);
        toggle.ValueChanged.Add(on => OnChanged(on, index));
        toggle.Group = m_ToggleGroup ?? GetComponent<ToggleGroup>();
        toggles.Add(toggle);
        LayoutToggles();
    }

    public void SetToggleOn(int _index)
    {
        if (_index >= 0 && _index < toggles.Count)
            toggles[_index].IsOn = true;
    }

    public void SetToggleOnWithReset(int _index)
    {
        if (_index < 0 || _index >= toggles.Count)
            return;
        foreach (var toggle in toggles)
            toggle.SetOnSilently(false);
        toggles[_index].IsOn = true;
    }

    public void ClearAllToggles()
    {
        foreach (var toggle in toggles)
            World.Destroy(toggle.Owner);
        toggles.Clear();
    }

    private void OnChanged(bool on, int index)
    {
        if (on)
            ChangeAction?.Invoke(index);
    }

    // The dots stand in a row centred on the group.
    private void LayoutToggles()
    {
        for (var i = 0; i < toggles.Count; i++)
        {
            var rect = UiRect.Of(toggles[i].Owner);
            var step = rect.SizeDelta.X + 12f;
            rect.AnchoredPosition = new Vector2((i - ((toggles.Count - 1) / 2f)) * step, 0f);
        }
    }
}
