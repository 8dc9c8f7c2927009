namespace Game;

/// <summary>The start delay of the list item at an index.</summary>
public interface IDelayAnime
{
    float GetDelayTime(int _index);
}
