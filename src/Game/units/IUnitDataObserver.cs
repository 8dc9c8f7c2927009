/*
 * Receives one unit with the action that changed it, such as Levelup or PawnCC.
 */
namespace Game;

public interface IUnitDataObserver : IObserver
{
    void Notify(IUnitData _unitData, UnitDataAction _action);
}
