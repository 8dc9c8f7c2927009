namespace Game;

/// <summary>A unit list's utility bar: its sort and recommend buttons have no action of their own.</summary>
public class UnitListUtilityWindow : UIWindow
{
    public void OnPressSort()
    {
    }

    public void OnPressRecommend()
    {
    }
}
