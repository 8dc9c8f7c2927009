namespace Game;

/// <summary>The texts of the got-point dialog.</summary>
public interface IGetPointWindowData
{
    string title { get; set; }

    string leftPointText { get; set; }

    string rightPointText { get; set; }

    string decideText { get; set; }
}
