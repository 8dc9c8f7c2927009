using Engine;

namespace Game;

/// <summary>One main-story group on the right page: its name; a press shows its stories on the left.</summary>
public class ArchiveStoryCountryItem : ScrollItemBase<IArchiveStoryData>
{
    public Label? m_CountryText;
    public ButtonEx? m_Button;

    public IArchiveStoryData? archiveStoryData => data;

    public override void OnSetup(IArchiveStoryData group)
    {
        if (m_CountryText != null)
            m_CountryText.Text = group.storyGroupName ?? "";
    }

    public void OnPressItemButton() => OnPressItem();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Button?.OnPress.Bind(OnPressItemButton);
    }
}
