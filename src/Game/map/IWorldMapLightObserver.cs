/*
 * Gives observers of a float value their own type, adding no members.
 */
namespace Game;

public interface IWorldMapLightObserver : IObserver<float>
{
}
