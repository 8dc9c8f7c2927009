namespace Game;

/// <summary>The row of awakening marks of the unit views, one toggle per possible awakening.</summary>
public class AwakeCounterView : Component
{
    public Toggle?[] m_AwakeIconToggles = [];

    /// <summary>Marks the first <paramref name="awakeCount"/> toggles and clears the rest, so a reused row never keeps another unit's marks.</summary>
    public void Setup(int awakeCount)
    {
        for (var i = 0; i < m_AwakeIconToggles.Length; i++)
        {
            if (m_AwakeIconToggles[i] is { } toggle)
                ToggleUtility.SetDispToggleIsOn(toggle, i < awakeCount);
        }
    }
}
