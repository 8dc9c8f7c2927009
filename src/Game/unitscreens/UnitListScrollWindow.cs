namespace Game;

/// <summary>The unit list window; its display modes are shared with the list's items.</summary>
public partial class UnitListScrollWindow
{
    public enum eUnitDisp
    {
        Init = 0,
        Level = 0,
        Atk = 1,
        Def = 2,
        Hp = 3,
        Power = 4,
        Awake = 5,
        Max = 6,
    }
}
