namespace Game;

/// <summary>The detail page's two views: the parameters or the motion player with its buttons.</summary>
public enum ArchiveParamTabType
{
    Param = 0,
    Motion = 1,
}
