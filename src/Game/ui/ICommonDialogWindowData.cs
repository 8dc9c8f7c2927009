namespace Game;

/// <summary>The texts and button switches of a common dialog.</summary>
public interface ICommonDialogWindowData
{
    string? title { get; }
    string? mainText { get; }
    string? decideText { get; }
    string? cancelText { get; }
    bool enableDecideButton { get; }
    bool enableCancelButton { get; }
}
