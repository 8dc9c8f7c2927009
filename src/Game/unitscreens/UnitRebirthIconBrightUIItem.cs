namespace Game;

/// <summary>The awakening row whose latest earned mark is highlighted (the got-unit window).</summary>
public class UnitRebirthIconBrightUIItem : UnitRebirthIconUIItem
{
    public override void Setup(int rebirthNum)
    {
        m_RebirthNum = rebirthNum;
        Apply(i => i + 1 == rebirthNum);
    }
}
