/*
 * Passes a BattleCameraMode to its IBattleCameraObserver listeners, such as BattleWindow.
 */
namespace Game;

public sealed class BattleAutoCameraSubject : NotifySubject<IBattleCameraObserver, BattleCameraMode>
{
}
