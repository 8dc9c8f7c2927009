namespace Game;

/// <summary>An entry of a grant: its place when the grant is shown as one sequence.</summary>
public interface IReceiveData
{
    int sortId { get; }
}
