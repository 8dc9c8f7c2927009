/*
 * Takes drawing commands one at a time, works out the pixel box each covers, drops those that
 * would not show and stores the rest with a group, a batch key and a depth for the later sort.
 * BeginStaging empties the store for a frame; text, quads and ready corners then meet in
 * StageFinal, which applies the current Pass, while a camera's clear goes straight to Push. Pass,
 * Source and _target are read at that moment, so they must be set before a drawable adds anything.
 */
using System.Numerics;

namespace Engine;

// Staging: commands of the passes wait here with their sort keys until the frame is ordered.
internal sealed partial class DrawListBuilder
{
    private readonly Dictionary<BatchKey, int> _keys = [];
    /// <summary>
    /// Ids are dense and follow first use, so _groupValues[id] gives the packed key back. They say
    /// nothing of sort order, which SortByGroup works out from the values.
    /// </summary>
    private readonly Dictionary<ulong, int> _groupIds = [];
    private readonly List<ulong> _groupValues = [];
    /// <summary>
    /// Parallel arrays: index i is the same command in all five, in submission order, and only the
    /// first _count entries belong to this frame.
    /// </summary>
    private DrawCommand[] _staged;
    private int[] _group;
    private float[] _depth;
    private int[] _key;
    private Rect[] _bounds;
    private int _count;
    private ulong _lastGroup = ulong.MaxValue;
    private int _lastGroupId;

    private void BeginStaging()
    {
        _count = 0;
        _keys.Clear();
        _groupIds.Clear();
        _groupValues.Clear();
        // Ids restart at 0, so a remembered group would hand out an id that _groupValues no longer
        // holds.
        _lastGroup = ulong.MaxValue;
    }

    /// <summary>A command added by a drawable through the list.</summary>
    internal void Stage(DrawCommand command)
    {
        Rect bounds;
        if (command.Kind == DrawKind.Text)
        {
            var text = command.Text ?? "";
            // One line is seen by its ink; several lines by their whole block.
            if (text.Contains('\n'))
            {
                var size = Measurer.Size(text, command.FontSize, command.Bold);
                bounds = new Rect(command.TopLeft.X, command.TopLeft.Y, size.X, size.Y);
            }
            else
            {
                var ink = Measurer.InkBox(text, command.FontSize, command.Bold);
                bounds = new Rect(command.TopLeft.X + ink.X, command.TopLeft.Y + ink.Y, ink.Width, ink.Height);
            }
        }
        else
        {
            bounds = CornerBounds(command.TopLeft, command.TopRight, command.BottomRight, command.BottomLeft);
        }
        StageFinal(ref command, bounds);
    }

    /// <summary>A rectangle of a local plane (y up) mapped by a local-to-homogeneous-pixels matrix.</summary>
    internal void StageQuad(in Matrix4x4 localToScreen, Rect local, Color tint, Texture? texture, Rect uv, Material? material, int layer, int order)
    {
        // Local y points up, so the top corners take YMax. One corner that fails to map drops the
        // whole quad; it is not cut at the camera plane.
        if (!Map(localToScreen, new Vector2(local.XMin, local.YMax), out var tl)
            || !Map(localToScreen, new Vector2(local.XMax, local.YMax), out var tr)
            || !Map(localToScreen, new Vector2(local.XMax, local.YMin), out var br)
            || !Map(localToScreen, new Vector2(local.XMin, local.YMin), out var bl))
            return;
        StageCorners(tl, tr, br, bl, tint, texture, uv, material, layer, order);
    }

    internal void StageCorners(Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color tint, Texture? texture, Rect uv, Material? material, int layer, int order)
    {
        var command = new DrawCommand
        {
            Kind = DrawKind.Quad,
            TopLeft = tl,
            TopRight = tr,
            BottomRight = br,
            BottomLeft = bl,
            Color = tint,
            Texture = texture,
            Uv = uv,
            Material = material,
            SortingLayer = layer,
            SortingOrder = order,
        };
        StageFinal(ref command, CornerBounds(tl, tr, br, bl));
    }

    /// <summary>One run of text whose inked box (in pixels, from the run's top-left) is already known.</summary>
    internal void StageText(in DrawCommand text, Rect ink)
    {
        var command = text;
        StageFinal(ref command, new Rect(text.TopLeft.X + ink.X, text.TopLeft.Y + ink.Y, ink.Width, ink.Height));
    }

    /// <summary>
    /// Skips StageFinal, so the pass's clip, alpha and sorting play no part; DrawCamera calls it
    /// before setting this camera's Pass. The key's low 48 bits are zero, and no key of the same
    /// rank is smaller.
    /// </summary>
    private void StageClear(int rank, Rect pixels, Color color)
    {
        var command = DrawCommand.Quad(pixels, color, null, DrawCommand.FullUv) with { Clip = pixels };
        // Layer field 0 sorts below every real layer of the camera's pass.
        Push(command, (ulong)rank << 48, pixels);
    }

    /// <summary>
    /// The local point has z 0, so the matrix's third row drops out. With w 2, a homogeneous x of
    /// 300 lands at pixel 150; a w of MinW or less is refused before the division.
    /// </summary>
    internal static bool Map(in Matrix4x4 m, Vector2 local, out Vector2 screen)
    {
        var w = local.X * m.M14 + local.Y * m.M24 + m.M44;
        if (w <= MinW)
        {
            screen = default;
            return false;
        }
        screen = new Vector2((local.X * m.M11 + local.Y * m.M21 + m.M41) / w, (local.X * m.M12 + local.Y * m.M22 + m.M42) / w);
        return true;
    }

    private void StageFinal(ref DrawCommand command, Rect bounds)
    {
        command.Source = Source;
        if (Pass.InCanvas)
        {
            command.SortingLayer = Pass.CanvasLayer;
            command.SortingOrder = Pass.CanvasOrder;
            if (Pass.Alpha < 1f)
            {
                command.Color = command.Color.WithAlpha(command.Color.A * Pass.Alpha);
                command.OutlineColor = command.OutlineColor.WithAlpha(command.OutlineColor.A * Pass.Alpha);
            }
        }
        if (Pass.Clip is { } clip)
            command.Clip = command.Clip is { } own ? own.Intersect(clip) : clip;
        // Regroup compares these bounds, so cutting them to the clip keeps hidden parts from
        // counting as overlaps.
        if (command.Clip is { } c)
            bounds = bounds.Intersect(c);
        // Nothing of it would show: off the target, clipped away, or fully transparent.
        if (bounds.Width <= 0f || bounds.Height <= 0f || !bounds.Overlaps(new Rect(0, 0, _target.X, _target.Y))
            || command.Color.A <= 0f && command.OutlineColor.A <= 0f)
            return;
        // Rank 1, layer 2, order 0 packs to 0x0001_0003_8000_0000: the layer is stored plus one,
        // and flipping the order's sign bit puts negative orders below positive ones in an
        // unsigned comparison.
        Push(command, Group(Pass.Rank, command.SortingLayer, command.SortingOrder), bounds);
    }

    private void Push(in DrawCommand command, ulong group, Rect bounds)
    {
        if (_count == _staged.Length)
            Grow();
        var i = _count;
        _staged[i] = command;
        // KeyOf finds the previous command at _count - 1, so _count must not rise until the entry
        // is complete.
        _key[i] = KeyOf(command);
        _group[i] = GroupId(group);
        _depth[i] = Pass.Depth;
        _bounds[i] = bounds;
        _count++;
    }

    /// <summary>
    /// Resizes the five arrays together so that their indexes stay valid. Doubling needs a starting
    /// length of at least 1; Finish enlarges _order and _sortKeys by itself.
    /// </summary>
    private void Grow()
    {
        var size = _staged.Length * 2;
        Array.Resize(ref _staged, size);
        Array.Resize(ref _group, size);
        Array.Resize(ref _depth, size);
        Array.Resize(ref _key, size);
        Array.Resize(ref _bounds, size);
    }

    private int GroupId(ulong group)
    {
        if (group == _lastGroup)
            return _lastGroupId;
        if (!_groupIds.TryGetValue(group, out var id))
        {
            id = _groupValues.Count;
            _groupIds.Add(group, id);
            _groupValues.Add(group);
        }
        _lastGroup = group;
        _lastGroupId = id;
        return id;
    }

    private int KeyOf(in DrawCommand command)
    {
        // A command that batches with the one before shares its id without a lookup, so
        // BatchesWith and BatchKey must agree on what makes a batch.
        if (_count > 0 && command.BatchesWith(_staged[_count - 1]))
            return _key[_count - 1];
        var key = new BatchKey(command.Kind == DrawKind.Text, command.Texture, command.Material, command.Clip);
        if (!_keys.TryGetValue(key, out var id))
        {
            id = _keys.Count;
            _keys.Add(key, id);
        }
        return id;
    }

    /// <summary>Pass rank, then layer, then order; layer 0 of the key is kept for a camera's clear.</summary>
    private static ulong Group(int rank, int layer, int order) =>
        ((ulong)(uint)rank << 48) | ((ulong)(ushort)(Math.Clamp(layer, -1, 0xFFFE) + 1) << 32) | (uint)(order ^ int.MinValue);

    /// <summary>
    /// The upright box around four corners in any order: (10,0), (20,10), (10,20), (0,10) give
    /// (0,0) to (20,20). It can exceed a rotated quad, which may cost a batch but never hides an
    /// overlap.
    /// </summary>
    private static Rect CornerBounds(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }

    private readonly record struct BatchKey(bool IsText, Texture? Texture, Material? Material, Rect? Clip);
}
