namespace Game;

/// <summary>An error record that the server puts in the body of some failure answers.</summary>
public interface IConnectionErrorData
{
    int id { get; }

    string? errorText { get; }
}
