using System.Numerics;

namespace Game;

/// <summary>The Load step the map's decoration controllers share.</summary>
public static class MapDecoration
{
    /// <summary>
    /// On the step's entry the template starts loading under its controller; once it has loaded, the decoration
    /// stands at <paramref name="_position"/>, and one drawn on a world canvas is seen through the map's camera.
    /// True once the load is over; the decoration is given when one was made.
    /// </summary>
    public static bool LoadPlaced<T>(SubState _state, ManagedPrefab<T> _prefab, ChildBehaviour _controller, string _path, Vector3 _position, out T? _item)
        where T : Behaviour
    {
        _item = null;
        if (_state.IsOnEnter())
            _prefab.LoadAsync(_controller, _path);
        if (!_prefab.IsLoadingDone())
            return false;
        if (_prefab.entity is not { } item)
            return true;
        item.Owner.Position = _position;
        if (item.GetComponent<Canvas>() is { } canvas && _controller.parent is WorldMapViewBase view)
            canvas.Camera = view.mapCamera;
        _item = item;
        return true;
    }
}
