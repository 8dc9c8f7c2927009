/*
 * Finds what lies under a pixel and keeps the pointer's result for the frame. A raycast refills
 * the shared camera and canvas lists, tests the canvases, then the world hit areas through those
 * same cameras, and sorts everything topmost first. The routing code and CurrentHit read the first
 * entry of the cached list.
 */
using System.Numerics;

namespace Engine;

// Raycasts: UI graphics of every canvas, then world hit areas through the cameras, topmost first.
public sealed partial class PointerRouter
{
    /// <summary>Everything under a pixel that takes pointer hits, topmost first.</summary>
    public void RaycastAll(Vector2 point, List<PointerHit> results)
    {
        results.Clear();
        var world = World;
        var target = new Vector2(world.Screen.Width, world.Screen.Height);
        _cameras.Clear();
        world.CollectDrawingCameras(_cameras);
        _canvases.Clear();
        CanvasWalker.CollectRoots(world, _canvases);

        // Runs on through canvases and areas, so hits equal in all other respects still sort in a
        // fixed order, the later one first; List.Sort alone is not stable.
        var seq = 0;
        // One above the last camera index: with three cameras ranks are 0 to 2 and overlays get 3,
        // so they sort over all camera hits.
        var overlayRank = _cameras.Count;
        foreach (var canvas in _canvases)
        {
            if (canvas.IsOverlay)
            {
                if (canvas.Mode == CanvasMode.ScreenSpace)
                    CanvasWalker.Raycast(canvas, null, target, new Rect(0, 0, target.X, target.Y), overlayRank, point, ref seq, results);
                continue;
            }
            // A canvas drawn by several cameras can be hit once through each, with that camera's
            // index as rank.
            for (var rank = 0; rank < _cameras.Count; rank++)
            {
                var camera = _cameras[rank];
                if (canvas.DrawsWith(camera) && camera.PixelRectIn(target).Contains(point))
                    CanvasWalker.Raycast(canvas, camera, target, camera.PixelRectIn(target), rank, point, ref seq, results);
            }
        }
        // Relies on _cameras as filled above, so that ranks mean the same for areas and canvases.
        RaycastAreas(point, target, results, ref seq);
        results.Sort(PointerHit.TopmostFirst);
    }

    private void RaycastAreas(Vector2 point, Vector2 target, List<PointerHit> results, ref int seq)
    {
        var areas = World.HitAreas;
        if (areas.Count == 0)
            return;
        for (var rank = 0; rank < _cameras.Count; rank++)
        {
            var camera = _cameras[rank];
            if (!camera.PixelRectIn(target).Contains(point))
                continue;
            var ray = camera.ScreenPointToRay(point);
            foreach (var area in areas)
            {
                if (!camera.SeesLayer(area.Owner.Layer) || !area.Raycast(ray, out var at, out var distance))
                    continue;
                // An area sorts like the WorldGraphic found with it; without one it takes the
                // layer resolved for null and order 0.
                var graphic = area.GetComponent<WorldGraphic>();
                results.Add(new PointerHit
                {
                    Target = area.Owner,
                    Area = area,
                    Camera = camera,
                    WorldPosition = at,
                    Rank = rank,
                    Group = PointerHit.MakeGroup(graphic?.SortingLayerIndex ?? World.SortingLayers.Resolve(null), graphic?.SortingOrder ?? 0),
                    Seq = seq++,
                    Distance = distance,
                });
            }
        }
    }

    /// <summary>This frame's hits at the pointer, computed once per frame and position.</summary>
    private List<PointerHit> HitsAtPointer()
    {
        var point = World.Input.PointerPosition;
        // A changed position within the same frame casts again; scene changes alone show only from
        // the next frame.
        if (_hitFrame != World.Time.FrameCount || _hitPoint != point)
        {
            RaycastAll(point, _hits);
            _hitFrame = World.Time.FrameCount;
            _hitPoint = point;
        }
        // This is the cache list itself, overwritten by the next cast, so callers should read it
        // at once and not keep or change it.
        return _hits;
    }
}
