namespace Game;

/// <summary>What the story book's list rows share: one name shown, and a press of the row raised to its list.</summary>
public abstract class ArchiveNameItem<T> : ScrollItemBase<T>
{
    public ButtonEx? m_Button;

    protected abstract Label? nameLabel { get; }

    public override void OnSetup(T record)
    {
        if (nameLabel is { } label)
            label.Text = NameOf(record);
    }

    public void OnPressItemButton() => OnPressItem();

    protected abstract string NameOf(T record);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItemButton);
    }
}
