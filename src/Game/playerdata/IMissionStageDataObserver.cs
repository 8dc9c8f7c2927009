/*
 * Receives the progress of one mission stage per call, passed on by MissionStageDataSubject.
 */
namespace Game;

public interface IMissionStageDataObserver : IObserver<IMissionStageUserData>
{
}
