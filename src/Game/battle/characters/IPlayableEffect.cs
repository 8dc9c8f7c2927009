using System.Numerics;

namespace Game;

/// <summary>A visual that a character's effect dispatcher plays at once or in turn, chaining its position to the previous one.</summary>
public interface IPlayableEffect
{
    void Play();

    void RandomPos(Vector3 _chainPos);

    Vector3 ChainEffectPos();

    bool IsEnable();
}
