namespace Game;

/// <summary>The texts of the got-point dialog; an empty one keeps the window's own text.</summary>
public sealed class GetPointWindowData : IGetPointWindowData
{
    public string title { get; set; } = "";

    public string leftPointText { get; set; } = "";

    public string rightPointText { get; set; } = "";

    public string decideText { get; set; } = "";
}
