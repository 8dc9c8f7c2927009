namespace Game;

/// <summary>A toggle that plays the tab sound: a grouped one only when switched on, a free one on every change.</summary>
public class ToggleEx : Toggle
{
    public bool canPlaySE { get; set; } = true;

    public void PlayTabSe(bool val)
    {
        if (!canPlaySE || (!val && Group != null))
            return;
        if (Core.IsCreated && Core.main.audioManager is { } audio)
            audio.PlaySE("tab");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ValueChanged.Add(PlayTabSe);
    }
}
