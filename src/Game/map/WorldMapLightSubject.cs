/*
 * Passes the map's light level, clamped to 0..1, from WorldMapViewBase.SetWorldLight to its
 * observers.
 */
namespace Game;

public sealed class WorldMapLightSubject : NotifySubject<IWorldMapLightObserver, float>
{
}
