/*
 * Passes one stage's progress to the observers through the Notify they inherit.
 */
namespace Game;

public sealed class MissionStageDataSubject : Subject<IMissionStageDataObserver>
{
    public void Notify(IMissionStageUserData _data) => NotifyEach(o => o.Notify(_data));
}
