/*
 * Receives a list of units in one call, rather than a single changed unit.
 */
namespace Game;

public interface IUnitDataListObserver : IObserver
{
    void Notify(List<IUnitData> _unitDatas);
}
