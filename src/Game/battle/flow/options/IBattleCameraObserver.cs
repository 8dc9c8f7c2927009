/*
 * Closes the generic observer over the camera mode, adding no members.
 */
namespace Game;

public interface IBattleCameraObserver : IObserver<BattleCameraMode>
{
}
