namespace Game;

/// <summary>A master record or text row that knows its table key.</summary>
public interface IKey
{
    int key { get; }
}
