namespace Game;

/// <summary>The offered supporters as a recycling list.</summary>
public class SupporterSelectWindow : ScrollWindowBase<SupporterSelectItem, ISupporterSelectData>
{
    /// <summary>Whether every pooled entry's unit icon opens the unit's detail when pressed.</summary>
    public void SetUnitIconOpenableWindow(bool _enable)
    {
        foreach (var item in scrollContent.pool)
        {
            if (item is SupporterSelectItem entry)
                entry.SetUnitIconOpenableWindow(_enable);
        }
    }
}
